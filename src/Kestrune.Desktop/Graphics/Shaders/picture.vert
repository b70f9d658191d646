// One triangle that covers the whole viewport, or with HAZE the bands that HazeBands.cs makes.
out vec2 vUv;

#ifdef HAZE
layout(location = 0) in vec2 aPlace;
layout(location = 1) in vec4 aHaze;

out vec4 vHaze;
#endif

void main()
{
#ifdef HAZE
    vUv = aPlace;
    vHaze = aHaze;
#else
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
#endif
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
