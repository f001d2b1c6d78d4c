#ifdef BROAD
in vec4 shade, sunlight;
in vec3 stillPlace, movingPlace;
#else
in vec4 finished;
#endif
#ifdef TEXTURED
in vec3 place;
uniform sampler2D picture;
#endif

out vec4 result;

// Two filtered looks, a little apart, round off the map's texels.
float reach(sampler2DShadow map, vec3 place, vec4 texel)
{
    vec3 apart = vec3(0.5, 0.25, 0) * texel.x;
    return withinMap(0.5 * (texture(map, place + apart) + texture(map, place - apart)), place, texel);
}

void main()
{
#ifdef BROAD
    float sun = reach(stillShadows, stillPlace, stillTexel) * reach(movingShadows, movingPlace, movingTexel);
    vec4 colour = vec4(shade.rgb + sunlight.rgb * sun, shade.a);
    #ifdef TEXTURED
    colour *= texture(picture, place.xy);
    #endif
    result = finish(colour, hazeAt(sunlight.w));
#elif defined(TEXTURED)
    result = finish(finished * texture(picture, place.xy), place.z);
#else
    result = finished;
#endif
}
