layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 placement, worldToClip, worldToStill, worldToMoving;
uniform vec4 eye, toSun, sunColour, ambientColour, tint;

#ifdef BROAD
out vec4 shade;    // the colour in shadow, and alpha
out vec4 sunlight; // what the sun adds to it, and the distance ahead
out vec3 stillPlace, movingPlace;
#else
out vec4 finished;
#endif
#ifdef TEXTURED
out vec3 place; // in the picture, and how hazy it is here
#endif

const float SunStrength = 1.07;
const float Richness = 0.22;
const vec3 GroundBounce = vec3(0.86, 0.74, 0.68);

// Texels by which a point is lifted off its surface before it looks for shadow, so that it does not shade itself.
const float ShadowLift = 1.3;

// In the map's depths: about half a unit.
const float CornerClearance = 0.0006;

void main()
{
    vec3 world = (placement * vec4(position, 1)).xyz;
    gl_Position = worldToClip * vec4(world, 1);

    vec3 toEye = normalize(eye.xyz - world);
    vec3 outward = normalize(mat3(placement) * normal);
    outward = surface.z * dot(outward, toEye) < 0 ? -outward : outward;
    float facing = dot(outward, toEye), sunward = dot(outward, toSun.xyz);

    // Cool sky from above and warm ground from below, a little stronger head-on so that shaded shapes keep their form.
    vec3 ambient = mix(GroundBounce, ambientColour.rgb, 0.55 + 0.45 * outward.y) * (0.87 + 0.19 * facing);
    float sun = clamp(sunward * 1.2, 0, 1);
    sun *= 1.35 - 0.35 * sun;

    float glint = max(dot(outward, normalize(toEye + toSun.xyz)), 0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1 - clamp(facing, 0, 1);

    // Shade deepens a colour instead of greying it, as light bouncing inside plastic does.
    vec4 paint = colour * tint;
    vec3 hue = paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01));
    ambient *= 1 + Richness * (hue - dot(hue, vec3(1.0 / 3)));

    vec3 inShade = paint.rgb * ambient + ambientColour.rgb * (0.22 * surface.y * rim * rim * rim);
    vec3 fromSun = paint.rgb * (sunColour.rgb * SunStrength - ambient) * sun + sunColour.rgb * (0.4 * surface.y * glint * sun);
    vec4 unsunned = vec4(mix(paint.rgb, inShade, surface.x), paint.a);
    vec3 inStillMap = (worldToStill * vec4(world + outward * (ShadowLift * stillTexel.y), 1)).xyz;

#ifdef BROAD
    shade = unsunned;
    sunlight = vec4(fromSun * surface.x, gl_Position.w);
    stillPlace = inStillMap;
    movingPlace = (worldToMoving * vec4(world + outward * (ShadowLift * movingTexel.y), 1)).xyz;
#else
    // A whole corner goes dark at once, so it takes a caster well clear of the surface to do it.
    float reach = withinMap(textureLod(stillShadows, inStillMap - vec3(0, 0, CornerClearance), 0), inStillMap, stillTexel);
    finished = unsunned + vec4(fromSun * (surface.x * reach), 0);
#endif

#ifdef TEXTURED
    place = vec3(uv, hazeAt(gl_Position.w));
#elif !defined(BROAD)
    finished = finish(finished, hazeAt(gl_Position.w));
#endif
}
