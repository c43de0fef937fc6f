/*
 * Gathers renderers under one key and draws them as two parts of a shared mesh, solid and fading.
 * A round is Offer for each member, then Finish, then Submit if Finish returned true. Finish
 * compares each member with the slot it carries, which holds its place in the mesh and the values
 * last written, and copies vertices where they differ. Indices are rebuilt whole, when the
 * members, their order, their places or their split between the parts change.
 */
using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>Where a renderer's vertices lie in a batch, and what they were last made from.</summary>
record struct BatchSlot(Mesh? Merged, int Start, Mesh Source, int SourceVersion, Matrix4x4 World, Color Tint);

/// <summary>Many small renderers as one mesh in world space. Only the members that changed are written again.</summary>
sealed class MeshBatch((Material Material, int Layer, bool Baked) key)
{
    List<MeshRenderer> members = [];
    List<MeshRenderer> previousMembers = [];
    Mesh merged = new();
    int usedVertices;
    Bounds bounds = Bounds.Empty;
    bool indicesStale;
    SubMesh solid;
    SubMesh fading;

    public (Material Material, int Layer, bool Baked) Key => key;

    public void Offer(MeshRenderer member) => members.Add(member);

    /// <summary>Brings the mesh up to date with the members offered since the last call; false if there were none.</summary>
    public bool Finish()
    {
        if (members.Count == 0)
            return false;

        indicesStale = members.Count != previousMembers.Count;
        if (!TryWriteMembers())
        {
            Grow();
            // This pass starts again at vertex 0 with room for all, and rewrites even the members
            // that the failed pass had placed.
            TryWriteMembers();
        }
        if (indicesStale)
            WriteIndices();

        (members, previousMembers) = (previousMembers, members);
        members.Clear();
        return true;
    }

    public void Submit(RenderQueue queue)
    {
        var material = key.Material;
        var item = new DrawItem(merged, solid, material, Matrix4x4.Identity, material.Tint, material.Blend);
        queue.Add(item, bounds);
        // Faded members need blending even in an opaque material; a material that blends already
        // keeps its own mode.
        queue.Add(item with { Part = fading, Blend = item.Blend == BlendMode.Opaque ? BlendMode.Transparent : item.Blend }, bounds);
    }

    bool TryWriteMembers()
    {
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            var source = member.Mesh!;
            var world = member.Transform.LocalToWorld;
            ref var slot = ref member.Slot;
            // The short circuit keeps the index in range: previousMembers[i] is read only while
            // both lists are equally long.
            indicesStale = indicesStale || member != previousMembers[i];

            if (slot.Merged != merged || slot.Source != source || slot.SourceVersion != source.Version)
            {
                if (usedVertices + source.Positions.Length > merged.Positions.Length)
                    return false;
                // A changed source may have another vertex count, so it takes a new range at the
                // end. Its old range lies unused until Grow.
                slot = new BatchSlot(merged, usedVertices, source, source.Version, world, member.Tint);
                usedVertices += source.Positions.Length;
                indicesStale = true;
            }
            else if (slot.World != world || slot.Tint != member.Tint)
            {
                // A tint going from alpha 1 to 0.5 moves the member to the fading part, so the
                // indices must follow; from 0.5 to 0.2 only its vertices change.
                indicesStale |= (slot.Tint.A < 1) != (member.Tint.A < 1);
                (slot.World, slot.Tint) = (world, member.Tint);
            }
            else
            {
                continue;
            }
            WriteVertices(slot);
        }
        return true;
    }

    // A new mesh voids every slot, which also reclaims those of members that have gone.
    void Grow()
    {
        // Members of 100 and 150 vertices get room for 500, which leaves 250 for later arrivals
        // and changed sources before the next Grow.
        var capacity = 2 * members.Sum(member => member.Mesh!.Positions.Length);
        merged = new Mesh
        {
            Positions = new Vector3[capacity],
            Normals = new Vector3[capacity],
            Colors = new Color32[capacity],
            Uv = new Vector2[capacity],
            BakedLight = key.Baked ? new Color32[capacity] : [],
            Occlusion = key.Baked ? [] : new Color32[capacity],
        };
        (usedVertices, bounds) = (0, Bounds.Empty);
    }

    void WriteVertices(in BatchSlot slot)
    {
        var source = slot.Source;
        var (light, sourceLight) = key.Baked ? (merged.BakedLight, source.BakedLight) : (merged.Occlusion, source.Occlusion);
        for (var i = 0; i < source.Positions.Length; i++)
        {
            var at = slot.Start + i;
            merged.Positions[at] = Vector3.Transform(source.Positions[i], slot.World);
            merged.Normals[at] = Vector3.TransformNormal(source.Normals.Length > 0 ? source.Normals[i] : Vector3.UnitY, slot.World);
            merged.Colors[at] = source.Colors.Length > 0 ? source.Colors[i] * slot.Tint : slot.Tint;
            merged.Uv[at] = source.Uv.Length > 0 ? source.Uv[i] : default;
            light[at] = sourceLight.Length > 0 ? sourceLight[i] : Color32.White;
        }
        merged.MarkVerticesChanged(slot.Start, source.Positions.Length);
        // The box only widens as members move or leave, until Grow empties it, so it may be larger
        // than what is drawn.
        bounds = bounds.Including(source.Bounds.Transformed(slot.World));
    }

    void WriteIndices()
    {
        var needed = 0;
        foreach (var member in members)
            needed += member.Slot.Source.Indices.Length;
        if (needed > merged.Indices.Length)
            merged.Indices = new int[needed * 2];

        solid = WriteIndices(start: 0, ofFading: false);
        // With 300 solid and 90 fading indices the parts are 0..300 and 300..390; whatever lies
        // beyond in the array belongs to neither.
        fading = WriteIndices(start: solid.Count, ofFading: true);
        merged.MarkIndicesChanged();
    }

    SubMesh WriteIndices(int start, bool ofFading)
    {
        var (indices, end) = (merged.Indices, start);
        foreach (var member in CollectionsMarshal.AsSpan(members))
        {
            if ((member.Slot.Tint.A < 1) != ofFading)
                continue;
            // Source indices count from the member's own first vertex: index 3 of a member
            // starting at 120 becomes 123.
            foreach (var index in member.Slot.Source.Indices)
                indices[end++] = member.Slot.Start + index;
        }
        return new SubMesh(start, end - start);
    }
}
