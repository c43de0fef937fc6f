// Pictures in two dimensions. The colour and the result are premultiplied.

noperspective in vec2 uv;
noperspective in vec4 color;

out vec4 result;

#ifdef SAMPLES
uniform sampler2DMS picture;
uniform sampler2DMS depth;
#else
uniform sampler2D picture;
#endif

void main()
{
#if defined(COPY) && defined(SAMPLES)
    result = texelFetch(picture, ivec2(uv), gl_SampleID);
    gl_FragDepth = texelFetch(depth, ivec2(uv), gl_SampleID).r;
#elif defined(SAMPLES)
    result = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        result += texelFetch(picture, ivec2(uv), i);
    result /= float(SAMPLES);
#elif defined(COPY)
    result = texelFetch(picture, ivec2(uv), 0);
#else
    vec4 texel = texture(picture, uv);
    #ifdef STRAIGHT_ALPHA
    texel.rgb *= texel.a;
    #endif
    result = texel * color;
#endif
}
