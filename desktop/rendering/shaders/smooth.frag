// Softens stair steps by blurring along edges, never across them.

uniform sampler2D uTexture;
uniform vec4 uTargetSize;

in vec2 vUv;

out vec4 oColor;

const float LeastContrast = 0.04;
const float LongestReach = 3.0;

vec4 at(vec2 offset)
{
    return textureLod(uTexture, vUv + offset / uTargetSize.xy, 0.0);
}

float brightness(vec4 color)
{
    return dot(color, vec4(0.35, 0.5, 0.15, 0.3));
}

void main()
{
    float upLeft = brightness(at(vec2(-0.5, 0.5)));
    float upRight = brightness(at(vec2(0.5, 0.5)));
    float downLeft = brightness(at(vec2(-0.5, -0.5)));
    float downRight = brightness(at(vec2(0.5, -0.5)));

    vec2 along = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(0.4 * contrast / (min(size.x, size.y) + 0.02), LongestReach);
    vec2 offset = along / max(contrast, 0.001) * reach * step(LeastContrast, contrast);
    oColor = 0.5 * (at(offset * 0.5) + at(offset * -0.5));
}
