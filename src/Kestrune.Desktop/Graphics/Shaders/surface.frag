// One surface() for each of the engine's shaders. Colours are premultiplied throughout.
uniform sampler2D uMain, uSecond;
uniform vec4 uFogColor;
uniform vec3 uEye, uUp, uAlpha;
uniform float uGloss;

in vec4 vColor;
in vec3 vWorld, vNormal;
in vec2 vUv, vTopUv, vEdge;
in float vFog, vGlow;

out vec4 oColor;

// How far the bloom may spread this pixel.
float glow = 1.0;

vec4 mainTexture()
{
#ifdef TEXTURED
    return texture(uMain, vUv);
#else
    return vec4(1.0);
#endif
}

// What a polished surface mirrors: a dusk sky over a dark ground, a teal and a rose horizon, and two long lamps.
vec3 reflection(vec3 normal, vec3 toEye)
{
    vec3 ray = reflect(-toEye, normal);
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    vec3 horizon = mix(vec3(0.10, 0.75, 0.70), vec3(0.85, 0.20, 0.50), smoothstep(-0.6, 0.6, ray.z + ray.x * 0.4));
    vec3 sky = mix(horizon, vec3(0.16, 0.24, 0.42), smoothstep(0.0, 0.5, ray.y)) * smoothstep(-0.25, 0.05, ray.y);
    float lamps = (1.0 - smoothstep(0.05, 0.16, abs(abs(ray.x) - 0.42))) * smoothstep(0.15, 0.5, ray.y);
    return (sky + vec3(0.75, 0.85, 0.95) * lamps) * (0.25 + 0.75 * grazing * grazing) * uGloss;
}

#if defined(UNLIT)

vec4 surface() { return mainTexture() * vColor; }

#elif defined(LIT)

vec4 surface()
{
    glow = vGlow;
    vec4 color = mainTexture() * vColor;
#ifdef GLOSSY
    color.rgb += reflection(normalize(vNormal), normalize(uEye - vWorld)) * (1.0 - glow);
#endif
    return color;
}

#elif defined(CARBODY)

uniform vec4 uRimColor;
uniform vec2 uRim;

vec4 surface()
{
    // The paint is looked up around each pixel's own line of sight, so that even a flat panel shows a gradient.
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uEye - vWorld);
    vec3 right = normalize(cross(toEye, uUp));
    vec2 facing = vec2(dot(normal, right), dot(normal, cross(right, toEye)));
    vec3 paint = textureLod(uMain, facing * 0.49 + 0.5, 0.0).rgb * vColor.rgb;
    paint += reflection(normal, toEye) * (1.0 - paint * 0.6);

    // The power widens the rim, which would otherwise be thinner than a pixel and sparkle.
    float grazing = 1.0 - pow(max(dot(normal, toEye), 0.0), 1.6);
    float rim = smoothstep(uRim.x, max(uRim.y, uRim.x + 0.001) + 0.04, grazing) * uRimColor.a;
    glow = rim;
    return vec4(mix(paint, uRimColor.rgb, rim), 1.0) * vColor.a;
}

#elif defined(SWEEP)

uniform vec3 uSweep; // the centre's x and z, and the radius

vec4 surface()
{
    float inside = uSweep.z - distance(vWorld.xz, uSweep.xy);
    vec4 after = texture(uSecond, vUv) * vColor;
    vec4 color = mix(mainTexture() * vColor, after, clamp(inside, 0.0, 1.0));

    // A sharp line of light, and behind it a wake in the new look's own colours.
    float line = max(1.0 - abs(inside) * 3.5, 0.0);
    float wake = clamp(inside * 2.0, 0.0, 1.0) * max(1.0 - inside * 0.14, 0.0);
    color.rgb += after.rgb * (wake * wake * 1.6) + (vec3(0.55, 0.85, 0.90) * line + vec3(0.01, 0.04, 0.05) * wake) * color.a;
    return color;
}

#elif defined(SCROLL)

uniform vec4 uTopColor;

vec4 surface()
{
    vec4 color = mainTexture() * vColor;
    color.rgb += texture(uSecond, vTopUv).rgb * uTopColor.rgb * (uTopColor.a * vColor.a);
    return color;
}

#elif defined(TEXT)

vec4 surface()
{
    float field = texture(uMain, vUv).r;

    // The field's own slope vanishes along the middle of a thin stroke, so the pixel is measured in texels instead.
    const float FieldPerTexel = 1.0 / 20.0;
    vec2 texel = vUv * vec2(textureSize(uMain, 0));
    float pixel = 0.5 * (length(dFdx(texel)) + length(dFdy(texel))) * FieldPerTexel;

    // Blending without gamma thins light letters on a dark ground; a tenth of a pixel gives that back.
    float cover = clamp((field - 0.5 + vEdge.x + 0.1 * pixel) / max(pixel * 1.1, vEdge.y * 2.0) + 0.5, 0.0, 1.0);
    return vColor * (vEdge.y > 0.0 ? cover * cover : cover);
}

#elif defined(TRANSITION)

uniform float uCutoff, uInvert, uScale, uHasGradation;

vec4 surface()
{
    const float softness = 0.06;
    vec2 uv = clamp(vec2(vUv.x, (vUv.y - 0.5) * uScale + 0.5), 0.0, 1.0);
    float turn = mix(uv.x * 0.65 + uv.y * 0.35, texture(uSecond, uv).r, uHasGradation);
    turn = mix(turn, 1.0 - turn, uInvert);
    return mainTexture() * vColor * clamp((uCutoff * (1.0 + softness) - turn) / softness, 0.0, 1.0);
}

#endif

void main()
{
    vec4 color = surface();
#ifdef WORLD
    color = mix(color, uFogColor, clamp(vFog, 0.0, 1.0));
#endif
    oColor = vec4(color.rgb, color.a * uAlpha.x + uAlpha.y - glow * uAlpha.z);
}
