in vec3 direction;

uniform vec4 toSun, sunColour, skyColour, hazeColour;

out vec4 result;

void main()
{
    vec3 ray = normalize(direction);

    // At the horizon it is exactly the haze, so that the ground ends without a line.
    float low = 1 - clamp(ray.y * 1.7, 0, 1);
    float height = 1 - low * low * low;
    vec3 colour = mix(hazeColour.rgb, skyColour.rgb, height);

    float sunward = max(dot(ray, toSun.xyz), 0);
    float glow = 0.4 * pow(sunward, 10) * height + smoothstep(0.9975, 0.999, sunward);
    colour = mix(colour, sunColour.rgb, min(glow, 1));

    // Less than one step of noise hides the bands of so gentle a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(colour + grain * height / 255, 1);
}
