// One triangle that covers the target, on the far plane.

uniform mat4 uToWorld; // from the viewport, -1 to 1, to a direction in the world

out vec2 vUv;
out vec3 vDirection;

void main()
{
    vUv = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
    vDirection = mat3(uToWorld) * gl_Position.xyz;
}
