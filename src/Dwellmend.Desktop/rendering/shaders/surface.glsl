// Shared by both stages of the surface shader. Each material feature is a #define, so a surface pays only for what it uses.

uniform float time;
uniform vec3 keyDirection;
uniform vec3 keyColor;
uniform vec4 tint;
uniform sampler2D _MainTex;
uniform sampler2D _AlphaTex;

const float bakedLightRange = 1.6;

// Without "centroid", samples at a triangle's edge take colours from outside it, and edges sparkle.
centroid VARYING vec4 vertexColor;
centroid VARYING vec3 vertexLight;
VARYING vec2 uv;
VARYING vec2 lightmapUv;
VARYING vec3 worldPosition;
VARYING vec3 worldNormal;
VARYING vec3 toEye;

// Rolls bright colours off towards white instead of clipping them.
vec3 soften(vec3 color)
{
    vec3 excess = max(color - 0.85, 0.0);
    return color - excess + excess / (1.0 + 4.5 * excess);
}

//@Declarations
