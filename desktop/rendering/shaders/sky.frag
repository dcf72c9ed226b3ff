uniform vec4 uHorizon;
uniform vec4 uSkyTop; // alpha: 1 / the height at which the gradient ends

in vec3 vDirection;

out vec4 oColor;

void main()
{
    float height = clamp(normalize(vDirection).y * uSkyTop.a, 0.0, 1.0);
    oColor = vec4(mix(uHorizon.rgb, uSkyTop.rgb, height * (2.0 - height)), 1.0);
}
