uniform sampler2D _BaseTex;
uniform sampler2D _DetailTex;
uniform sampler2D _Lightmap;
uniform vec4 tiling; // of the base texture, then of the detail
uniform float gloss;

out vec4 result;

vec4 straight(vec4 premultiplied)
{
    return vec4(premultiplied.rgb / max(premultiplied.a, 0.004), premultiplied.a);
}

vec4 shade()
{
    vec4 color = vertexColor;
    vec3 normal = worldNormal;
    float shine = gloss;

#if defined(LIGHTMAP)
    vec3 light = texture(_Lightmap, lightmapUv).rgb * bakedLightRange;
#else
    vec3 light = vertexLight;
#endif

#ifdef BASE
    color *= texture(_BaseTex, uv * tiling.xy);
#endif

#ifdef MAIN
    vec4 layer = texture(_MainTex, uv);
    #ifdef MAIN_PREMULTIPLIED
    layer = straight(layer);
    #endif
    #ifdef MASK
    layer.a *= texture(_AlphaTex, uv).a;
    #endif
    #ifdef MAIN_OVER
    color = straight(mix(vec4(color.rgb * color.a, color.a), vec4(layer.rgb, 1.0), layer.a));
    #else
    color *= layer;
    #endif
#endif

    {
        //@Surface
    }

#ifdef DETAIL
    color.rgb *= texture(_DetailTex, uv * tiling.zw).rgb * 2.0;
#endif

#ifndef UNLIT
    color.rgb *= light;
    #ifdef GLOSS
    float facing = max(dot(normalize(normal), normalize(normalize(toEye) + keyDirection)), 0.0);
    facing *= facing * facing;
    facing *= facing;
    facing *= facing;
    color.rgb += shine * facing * facing * vec3(1.0, 0.96, 0.88); // the power of 24
    #endif
    color.rgb = soften(color.rgb);
#endif

    {
        //@Finish
    }
    return color * tint;
}

void main()
{
#ifdef PLAIN
    result = vertexColor; // finished per vertex
#else
    result = shade();
#endif
#ifdef OPAQUE
    result.a = 1.0;
#endif
}
