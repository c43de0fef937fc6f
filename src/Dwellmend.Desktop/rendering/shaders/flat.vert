layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

uniform vec4 placement; // the origin within the viewport, then the viewport's size

noperspective out vec2 uv;
noperspective out vec4 color;

void main()
{
    gl_Position = vec4((inPosition + placement.xy) / placement.zw * 2.0 - 1.0, 0.0, 1.0);
    uv = inUv;
    color = inColor;
}
