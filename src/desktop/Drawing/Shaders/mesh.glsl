// Shadow and haze are worked out at every pixel of a BROAD triangle, and only at the corners of any other.

uniform sampler2DShadow stillShadows, movingShadows;
uniform vec4 stillTexel, movingTexel; // width in the map, width in the world, unused, strength
uniform vec4 hazeColour;
uniform vec4 hazeRange; // start, 1 / depth
uniform vec4 surface;   // lit, gloss, double-sided, opaque

// Fades a shadow out toward the rim of its map. 1 is full sun.
float withinMap(float lit, vec3 place, vec4 texel)
{
    vec2 fromCentre = abs(place.xy - 0.5);
    return mix(1, lit, texel.w * clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 20, 0, 1));
}

float hazeAt(float ahead)
{
    float part = clamp((ahead - hazeRange.x) * hazeRange.y, 0, 1);
    return part * part * (3 - 2 * part);
}

// Hazed, and premultiplied for blending.
vec4 finish(vec4 colour, float haze)
{
    float alpha = max(colour.a, surface.w);
    return vec4(mix(min(colour.rgb, 1), hazeColour.rgb, haze) * alpha, alpha);
}
