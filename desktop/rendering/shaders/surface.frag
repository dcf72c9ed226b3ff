// Writes premultiplied alpha, so that one blend function serves transparent and additive surfaces.

uniform sampler2D uTexture;
uniform vec4 uFinish;      // gloss, rim, 1 when opaque, 0 when additive
uniform vec4 uToSun;
uniform vec4 uSun;
uniform vec4 uHorizon;
uniform vec4 uTargetSize;
uniform vec4 uMaskBox;     // centre and half-extents in viewport units
uniform vec4 uMaskShape;   // radius, height over width
uniform vec4 uMaskLimits;  // left, bottom, right, top

in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
#endif
#ifdef HAZE
in float vHaze;
#endif
#ifdef GLOSSY
in vec3 vNormal;
in vec3 vToEye;
#endif
#ifdef PARTICLE_CLIP
in vec2 vWorld;
#endif

out vec4 oColor;

float withinLimits(vec2 point)
{
    vec2 inside = step(uMaskLimits.xy, point) * step(point, uMaskLimits.zw);
    return inside.x * inside.y;
}

float mask()
{
#if defined(HOLE_MASK)
    vec2 viewport = gl_FragCoord.xy / uTargetSize.xy;
    vec2 toWidths = vec2(1.0, uMaskShape.y);
    vec2 corner = (abs(viewport - uMaskBox.xy) - uMaskBox.zw) * toWidths + uMaskShape.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - uMaskShape.x;
    return 1.0 - clamp(0.5 - outside * uTargetSize.x, 0.0, 1.0) * withinLimits(viewport);
#elif defined(WIPE)
    // The corners lie just inside the opening at its widest, whatever the shape of the view.
    const float CornerRadius = 0.45;
    float radius = CornerRadius * length(2.0 * gl_FragCoord.xy - uTargetSize.xy) / length(uTargetSize.xy);
    return smoothstep(uMaskShape.x, uMaskShape.x + 0.004, radius);
#elif defined(PARTICLE_CLIP)
    return withinLimits(vWorld);
#else
    return 1.0;
#endif
}

void main()
{
    vec4 color = vec4(vColor.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif

#ifdef GLOSSY
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(vToEye);
    float facing = max(dot(normal, normalize(toEye + uToSun.xyz)), 0.0);
    float sheen = facing * facing;
    sheen *= sheen;
    sheen *= sheen;
    float highlight = 0.16 * sheen * sheen + 0.8 * smoothstep(0.78, 0.9, sheen);
    float edge = 1.0 - min(abs(dot(normal, toEye)), 1.0);
    color.rgb += (color.a - color.rgb) * uHorizon.rgb * (0.8 * uFinish.y * edge * edge * edge);
    color.rgb = mix(color.rgb, uSun.rgb * color.a, uFinish.x * highlight);
#endif

    color *= max(vColor.a, uFinish.z) * mask();
    color.a = max(color.a, uFinish.z) * uFinish.w;
#ifdef HAZE
    float haze = clamp(vHaze, 0.0, 1.0);
    color.rgb = mix(color.rgb, uHorizon.rgb * color.a, haze * (2.0 - haze));
#endif
    oColor = color;
}
