in vec4 shade, sunlight, stillPlace, movingPlace;

uniform sampler2D picture;
uniform sampler2DShadow stillShadows, movingShadows;
uniform vec4 stillTexel, movingTexel; // width in the map, width in the world, unused, strength
uniform vec4 hazeColour, surface;
uniform vec4 hazeRange; // start, 1 / depth

out vec4 result;

// 1 in full sun. Four filtered looks soften the edge, and shadows fade out toward the rim of the map.
float reach(sampler2DShadow map, vec3 place, vec4 texel)
{
    vec3 step = vec3(0.55, -0.55, 0) * texel.x;
    float lit = 0.25 * (texture(map, place + step.xxz) + texture(map, place + step.xyz)
        + texture(map, place + step.yxz) + texture(map, place + step.yyz));
    vec2 fromCentre = abs(place.xy - 0.5);
    return mix(1, lit, texel.w * clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 20, 0, 1));
}

void main()
{
    float sun = reach(stillShadows, stillPlace.xyz, stillTexel) * reach(movingShadows, movingPlace.xyz, movingTexel);
    vec4 colour = vec4(shade.rgb + sunlight.rgb * sun, shade.a);
#ifdef TEXTURED
    colour *= texture(picture, vec2(stillPlace.w, movingPlace.w));
#endif

    float haze = clamp((sunlight.w - hazeRange.x) * hazeRange.y, 0, 1);
    float alpha = max(colour.a, surface.w);
    result = vec4(mix(min(colour.rgb, 1), hazeColour.rgb, haze * haze * (3 - 2 * haze)) * alpha, alpha);
}
