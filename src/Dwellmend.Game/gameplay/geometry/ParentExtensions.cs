namespace Dwellmend.Game;

/// <summary>Fills space with objects.</summary>
public static class ParentExtensions
{
    /// <summary>Tiles a box with instances, each scaled to its cell, and lists their components; z runs fastest.</summary>
    public static List<T> FillWithObject<T>(Vector3 area, Template template, Vector3 center, Vector3Int counts, Transform parent)
        where T : Component
    {
        List<T> made = [];
        var cell = area / new Vector3(counts.X, counts.Y, counts.Z);
        for (var i = 0; i < counts.X; i++)
        {
            for (var j = 0; j < counts.Y; j++)
            {
                for (var k = 0; k < counts.Z; k++)
                {
                    var instance = template.Instantiate(parent.SceneObject);
                    instance.Transform.SetLossyScale(cell);
                    instance.Transform.Position = center - area / 2 + cell * new Vector3(i + 0.5f, j + 0.5f, k + 0.5f);
                    made.Add(instance.Require<T>());
                }
            }
        }
        return made;
    }
}
