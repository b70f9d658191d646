// Every mesh, particle, sprite and piece of interface. Surfaces.cs says what is defined.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aEdge;
layout(location = 5) in mat4 aWorld;

uniform mat4 uToClip, uTopMatrix;
uniform vec4 uTint, uTiling, uTopTiling;
uniform vec2 uFog;
uniform float uOpaque, uShade;

out vec4 vColor;
out vec3 vWorld, vNormal;
out vec2 vUv, vTopUv, vEdge;
out float vFog, vGlow;

// A cool moon from above and behind the car's left, and a faint rose glow from ahead and to the right.
vec3 nightLight(vec3 normal)
{
    vec3 sky = mix(vec3(0.14, 0.17, 0.25), vec3(0.36, 0.43, 0.55), normal.y * 0.5 + 0.5);
    float moon = max(dot(normal, vec3(-0.33, 0.80, -0.50)), 0.0);
    float glow = max(dot(normal, vec3(0.85, 0.20, 0.49)), 0.0);
    return sky + vec3(0.76, 0.71, 0.62) * moon + vec3(0.22, 0.13, 0.22) * glow;
}

void main()
{
#ifdef MESH
    vWorld = (aWorld * vec4(aPosition, 1.0)).xyz;

    // Cofactors keep a normal upright under uneven scaling, with no inverse to fail at a scale of zero.
    mat3 axes = mat3(aWorld);
    vNormal = normalize(mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * aNormal + 1e-12);
#else
    vWorld = aPosition;
    vNormal = vec3(0.0, 1.0, 0.0);
    vEdge = aEdge;
#endif
    gl_Position = uToClip * vec4(vWorld, 1.0);
    vFog = (gl_Position.w - uFog.x) * uFog.y;
    vUv = aUv * uTiling.xy + uTiling.zw;
    vTopUv = (uTopMatrix * vec4(aUv, 0.0, 1.0)).xy * uTopTiling.xy + uTopTiling.zw;

    vec4 color = aColor * uTint;
#ifdef LIT
    vGlow = 1.0 - aColor.a;
    color = vec4(color.rgb * mix(nightLight(vNormal), vec3(1.0), vGlow), uTint.a);
#elif defined(MESH)
    color.rgb *= mix(vec3(1.0), nightLight(vNormal), uShade);
#endif
    float alpha = max(color.a, uOpaque);
    vColor = vec4(color.rgb * alpha, alpha);
}
