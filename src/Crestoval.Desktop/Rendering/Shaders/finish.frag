// Smooths stair-stepped edges by blurring along them, then adds the glow.

uniform vec2 stride;
uniform float strength;
uniform sampler2D glow;

in vec2 uv;

out vec4 result;

vec3 at(vec2 pixels)
{
    return texture(picture, uv + stride * pixels).rgb;
}

void main()
{
    // Four samples round the pixel give the slope of brightness; an edge runs square to it.
    float a = brightness(at(vec2(-0.5, -0.5))), b = brightness(at(vec2(0.5, -0.5)));
    float c = brightness(at(vec2(-0.5, 0.5))), d = brightness(at(vec2(0.5, 0.5)));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    float contrast = length(along);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012), -2.5, 2.5);
    along *= 0.36 * smoothstep(0.035, 0.09, contrast);
    vec3 color = (at(along) + at(-along)) / 2.0;

#ifdef BLOOM
    color += texture(glow, uv).rgb * strength * (1.15 - color);
#endif
    vec2 offCentre = uv - 0.5;
    result = vec4(color * (1.02 - 0.2 * dot(offCentre, offCentre)), 1.0);
}
