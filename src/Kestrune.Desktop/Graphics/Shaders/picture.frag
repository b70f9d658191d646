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
// A pixel and its eight neighbours.
struct Square
{
    vec4 centre, left, right, below, above, belowLeft, belowRight, aboveLeft, aboveRight;
};

// As a sampler that clamps to the edge would find it.
vec4 neighbour(ivec2 place, int x, int y)
{
    return texelFetch(uMain, clamp(place + ivec2(x, y), ivec2(0), textureSize(uMain, 0) - 1), 0);
}

float brightness(vec4 color) { return dot(color.rgb, vec3(0.35, 0.45, 0.2)); }

// What a linear filter finds `offset` pixels from the middle one, for offsets of at most a pixel on each axis.
vec4 near(Square square, vec2 offset)
{
    bvec2 ahead = greaterThanEqual(offset, vec2(0.0));
    vec4 across = ahead.x ? square.right : square.left;
    vec4 upright = ahead.y ? square.above : square.below;
    vec4 corner = ahead.y ? (ahead.x ? square.aboveRight : square.aboveLeft) : (ahead.x ? square.belowRight : square.belowLeft);
    vec2 share = abs(offset);
    return mix(mix(square.centre, across, share.x), mix(upright, corner, share.x), share.y);
}

// Blurs each pixel along the edge that runs through it, never across. The nine pixels are read once and filtered here:
// a software driver takes about as long for each linear read as for three of these, and this pass covers the screen.
vec4 scene()
{
    ivec2 place = ivec2(vUv / uTexel);
    Square square = Square(
        neighbour(place, 0, 0), neighbour(place, -1, 0), neighbour(place, 1, 0), neighbour(place, 0, -1),
        neighbour(place, 0, 1), neighbour(place, -1, -1), neighbour(place, 1, -1), neighbour(place, -1, 1),
        neighbour(place, 1, 1));

    // The brightness of the four pixels round the middle one's upper right corner, less that of the four round its upper
    // left corner and of the four round its lower right one; the pixels that two of the squares share drop out.
    vec2 slope = vec2(
        brightness(square.right) + brightness(square.aboveRight) - brightness(square.left) - brightness(square.aboveLeft),
        brightness(square.above) + brightness(square.aboveRight) - brightness(square.below) - brightness(square.belowRight))
        * 0.25;
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.04) * 0.8;
    return (near(square, along) + near(square, -along)) * 0.5;
}
#else
vec4 scene() { return unfiltered(); }
#endif

#ifdef HAZE
// Premultiplied, laid over the view as the interface would lay it.
in vec4 vHaze;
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
#ifdef HAZE
    oColor.rgb = vHaze.rgb + oColor.rgb * (1.0 - vHaze.a);
#endif
}

#endif
