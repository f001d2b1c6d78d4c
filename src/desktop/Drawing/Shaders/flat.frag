in vec2 place;
in vec4 tint;

uniform sampler2D picture;
uniform vec4 blending; // 1 if the picture is premultiplied already; 1 to cover what is behind, 0 to add light to it

out vec4 result;

void main()
{
    vec4 texel = texture(picture, place);
    result = vec4(texel.rgb * max(texel.a, blending.x), texel.a * blending.y) * tint;
}
