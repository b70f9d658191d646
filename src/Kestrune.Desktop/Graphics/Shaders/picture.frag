// The passes over a whole picture. Finisher.cs says what is defined.
uniform vec2 uTexel;

in vec2 vUv;

out vec4 oColor;

#ifdef SAMPLES
// A multisampled scene, read as it would be once resolved. CameraPicture takes four samples to a pixel.
uniform sampler2DMS uMain;
uniform sampler2D uSecond;

vec4 pixel(ivec2 place)
{
    place = clamp(place, ivec2(0), textureSize(uMain) - 1);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++)
        sum += texelFetch(uMain, place, i);
    return sum * 0.25;
}

// As a linear filter would find it.
vec4 at(float x, float y)
{
    vec2 place = (vUv + vec2(x, y) * uTexel) / uTexel - 0.5;
    ivec2 corner = ivec2(floor(place));
    vec2 share = fract(place);
    vec4 below = mix(pixel(corner), pixel(corner + ivec2(1, 0)), share.x);
    vec4 above = mix(pixel(corner + ivec2(0, 1)), pixel(corner + ivec2(1, 1)), share.x);
    return mix(below, above, share.y);
}

vec4 unfiltered() { return pixel(ivec2(vUv / uTexel)); }
#else
uniform sampler2D uMain, uSecond;

vec4 at(float x, float y) { return texture(uMain, vUv + vec2(x, y) * uTexel); }

vec4 unfiltered() { return texelFetch(uMain, ivec2(vUv / uTexel), 0); }
#endif

#if defined(GATHER)

// The light of four pixels: the brighter they are, the more of it, and none from matt surfaces.
vec3 light(float x, float y)
{
    vec4 color = at(x, y);
    return color.rgb * smoothstep(0.2, 0.85, max(color.r, max(color.g, color.b))) * (1.0 - color.a);
}

void main() { oColor = vec4((light(-1.0, -1.0) + light(1.0, -1.0) + light(-1.0, 1.0) + light(1.0, 1.0)) * 0.25, 1.0); }

#elif defined(BLUR)

void main() { oColor = (at(-0.8, -0.8) + at(0.8, -0.8) + at(-0.8, 0.8) + at(0.8, 0.8)) * 0.25; }

#elif defined(SHOW)

#ifdef FILTER_EDGES
float brightness(float x, float y) { return dot(at(x, y).rgb, vec3(0.35, 0.45, 0.2)); }

// Blurs each pixel along the edge that runs through it, never across.
vec4 scene()
{
    float centre = brightness(0.5, 0.5);
    vec2 slope = vec2(centre - brightness(-0.5, 0.5), centre - brightness(0.5, -0.5));
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.04) * 0.8;
    return (at(along.x, along.y) + at(-along.x, -along.y)) * 0.5;
}
#else
vec4 scene() { return unfiltered(); }
#endif

void main()
{
    oColor = scene();
#ifdef BLOOM
    // The glow falls around a light rather than on it, so that a wide bright surface keeps the colour it was given.
    vec3 bloom = texture(uSecond, vUv).rgb * 3.4;
    bloom /= 1.0 + 1.5 * max(bloom.r, max(bloom.g, bloom.b));
    vec3 room = 1.0 - oColor.rgb;
    oColor = vec4(oColor.rgb + bloom * room * room, 1.0);
#endif
}

#endif
