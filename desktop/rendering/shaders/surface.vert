// Every mesh, particle and canvas element. Defines: LIT, GLOSSY, TEXTURED, HAZE and one for each kind of mask.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;

uniform mat4 uViewProjection;
uniform mat4 uToWorld;
uniform mat4 uToLocal;
uniform vec4 uColor;
uniform vec4 uUvTransform; // scale, offset
uniform vec4 uEye;         // a position (w = 1), or the direction towards an orthographic camera (w = 0)
uniform vec4 uToSun;
uniform vec4 uSun;
uniform vec4 uShade;
uniform vec4 uBounce;
uniform vec4 uEmission;
uniform vec4 uHazeRange;   // start, 1 / length

out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef HAZE
out float vHaze;
#endif
#ifdef GLOSSY
out vec3 vNormal;
out vec3 vToEye;
#endif
#ifdef PARTICLE_CLIP
out vec2 vWorld;
#endif

void main()
{
    vec4 world = uToWorld * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * world;
    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vColor = aColor * uColor;
#ifdef LIT
    // Diffuse light is worked out per vertex, which software rendering repays well. It wraps a little past the
    // terminator, for a soft toy look.
    vec3 normal = normalize(aNormal * mat3(uToLocal));
    vec3 shade = mix(uBounce.rgb, uShade.rgb, 0.5 + 0.5 * normal.y);
    // Shade deepens a colour instead of greying it, or yellow would turn olive.
    shade *= mix(vec3(1.0), vColor.rgb / max(max(vColor.r, vColor.g), max(vColor.b, 0.001)), 0.4);
    vColor.rgb *= mix(shade, uSun.rgb, smoothstep(-0.3, 0.95, dot(normal, uToSun.xyz)));
#endif
    vColor.rgb += uEmission.rgb;

#ifdef TEXTURED
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
#ifdef HAZE
    vHaze = (gl_Position.w - uHazeRange.x) * uHazeRange.y;
#endif
#ifdef GLOSSY
    vNormal = normal;
    vToEye = uEye.xyz - world.xyz * uEye.w;
#endif
#ifdef PARTICLE_CLIP
    vWorld = world.xy;
#endif
}
