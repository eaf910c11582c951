uniform vec2 stride;

in vec2 uv;

out vec4 result;

vec4 at(float x, float y)
{
    return texture(picture, uv + stride * vec2(x, y));
}

vec4 aboveThreshold(vec4 color)
{
    return color * smoothstep(0.7, 1.0, brightness(color.rgb));
}

void main()
{
#if defined HIGHLIGHTS
    result = (aboveThreshold(at(-1, -1)) + aboveThreshold(at(1, -1))
        + aboveThreshold(at(-1, 1)) + aboveThreshold(at(1, 1))) / 4.0;
#elif defined BLUR
    result = 0.23 * at(0, 0) + 0.27 * (at(1.4, 1.4) + at(-1.4, -1.4)) + 0.115 * (at(3.3, 3.3) + at(-3.3, -3.3));
#elif defined SOFTEN
    // The rim stays clear, because it is what all the ground beyond the picture gets.
    float rim = fade(0.47, 0.495, max(abs(uv.x - 0.5), abs(uv.y - 0.5)));
    result = (at(-1, -1) + at(1, -1) + at(-1, 1) + at(1, 1)) / 4.0 * rim;
#else
    result = at(0, 0);
#endif
}
