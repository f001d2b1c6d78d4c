layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 toClip;

out vec2 place;
out vec4 tint;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    place = uv;
    tint = vec4(colour.rgb * colour.a, colour.a);
}
