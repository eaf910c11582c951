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
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012), -6.0, 6.0) * smoothstep(0.035, 0.09, contrast);
    vec2 nudge = along * 0.6 / length(vec3(along, 1.6));
    vec3 near = (at(nudge) + at(-nudge)) / 2.0;
    vec3 wide = (near + (at(along * 0.45) + at(-along * 0.45)) / 2.0) / 2.0;

    // The wide blur is for long edges; if it has strayed onto something else, the near one must do.
    float level = brightness(wide);
    vec3 color = level < min(min(a, b), min(c, d)) || level > max(max(a, b), max(c, d)) ? near : wide;

#ifdef BLOOM
    color += texture(glow, uv).rgb * strength * (1.15 - color);
#endif
    vec2 offCentre = uv - 0.5;
    result = vec4(color * (1.02 - 0.2 * dot(offCentre, offCentre)), 1.0);
}
