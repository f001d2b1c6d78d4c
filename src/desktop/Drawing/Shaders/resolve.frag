uniform sampler2DMS samples;

out vec4 result;

// The plain mean of a pixel's samples, which is what a blit of them gives.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(samples, pixel, i);
    result = sum / float(SAMPLES);
}
