uniform mat4 clipToDirection;

out vec3 direction;

// One triangle that covers the picture, as far away as can be, cut off at the horizon.
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 1, 1);
    direction = (clipToDirection * gl_Position).xyz;
    gl_ClipDistance[0] = direction.y;
}
