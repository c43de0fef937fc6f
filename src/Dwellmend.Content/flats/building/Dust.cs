/*
 * Ages a prop through a shader on its material, which blends the colour towards a faded, stained
 * one by a single amount. Settle sets that amount to 1 and hides the children; Lift shows them at
 * once, fades the amount out and then drops the shader.
 */
namespace Dwellmend.Content;

/// <summary>Makes any prop look neglected, and brings it back.</summary>
static class Dust
{
    const string Amount = "_Dust";
    const float LiftSeconds = 0.7f;

    /// <summary>
    /// Stains follow world position, so props in different places do not share one pattern.
    /// </summary>
    static readonly SurfaceShader Film = new()
    {
        Declarations = $"uniform float {Amount};",
        Surface = $$"""
            vec3 wave = sin(worldPosition * 2.3 + sin(worldPosition.yzx * 3.1) * 1.3 + sin(worldPosition.zxy * 6.7) * 0.35);
            float stain = smoothstep(0.5, 1.4, wave.x + wave.y + wave.z);
            vec3 faded = vec3(0.78, 0.73, 0.63) * (0.4 + 0.62 * dot(color.rgb, vec3(0.3, 0.55, 0.15)));
            color.rgb = mix(color.rgb, mix(mix(color.rgb, faded, 0.62), vec3(0.42, 0.33, 0.22), stain * 0.5), {{Amount}});
            """,
    };

    /// <summary>The prop's children, which are its lights and effects, go out.</summary>
    public static void Settle(SceneObject prop)
    {
        prop.Require<MeshRenderer>().Material.SetFloat(Amount, 1).Shader = Film;
        ShowChildren(prop, false);
    }

    public static void Lift(SceneObject prop)
    {
        var material = prop.Require<MeshRenderer>().Material;
        ShowChildren(prop, true);
        // A quarter of the way through, the amount is 0.75. The shader goes only at the end, when
        // it no longer changes the colour.
        Tweens.Run(prop, LiftSeconds, done => material.SetFloat(Amount, 1 - done)).OnComplete(() => material.Shader = null);
    }

    static void ShowChildren(SceneObject prop, bool shown)
    {
        foreach (var child in prop.Children)
            child.SetActive(shown);
    }
}
