layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in vec2 inLightmapUv;
layout(location = 5) in vec4 inLight;

uniform mat4 world;
uniform mat4 normalMatrix;
uniform mat4 viewProjection;
uniform vec4 eye; // w is 0 for an orthographic camera, which is infinitely far away
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform float rim;

void main()
{
    vec3 position = (world * vec4(inPosition, 1.0)).xyz;
    {
        //@Vertex
    }
    gl_Position = viewProjection * vec4(position, 1.0);
    worldPosition = position;
    worldNormal = normalize(mat3(normalMatrix) * inNormal);
    toEye = eye.xyz - position * eye.w;
    uv = inUv;
    lightmapUv = inLightmapUv;
    vertexColor = inColor;

#if defined(LIVE_LIGHT)
    const float wrap = 0.15;
    vec3 ambient = mix(groundColor, skyColor, worldNormal.y * 0.5 + 0.5);
    vec3 key = keyColor * max((dot(worldNormal, keyDirection) + wrap) / (1.0 + wrap), 0.0);
    float edge = 1.0 - abs(dot(worldNormal, normalize(toEye)));
    vertexLight = pow(ambient + key, vec3(1.0 / 2.2)) * inLight.rgb * (1.0 + rim * edge * edge);
#elif defined(BAKED_LIGHT)
    vertexLight = inLight.rgb * bakedLightRange;
#else
    vertexLight = vec3(1.0);
#endif

#ifdef PLAIN
    vertexColor = vec4(soften(inColor.rgb * vertexLight), inColor.a) * tint;
#endif
}
