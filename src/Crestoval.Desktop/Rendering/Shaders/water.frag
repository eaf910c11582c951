in vec3 world;
in vec4 color;
in vec2 shadePoint;

out vec4 result;

const vec3 SHALLOWS = vec3(0.36, 0.42, 0.25);

void main()
{
    // Both sets of ripples drift a whole number of tiles in the period of the clock.
    vec2 drift = vec2(time / (200.0 * PI));
    vec2 slope = texture(patches, world.xz / 13.0 + drift * vec2(9.0, 4.0)).ba
        + texture(patches, world.zx / 5.0 - drift * vec2(8.0, 15.0)).ab - 1.0;

    vec3 look = normalize(world - eye);
    vec3 mirrored = reflect(look, normalize(vec3(slope.x * 0.09, 1.0, slope.y * 0.09)));
    float rise = max(mirrored.y, 0.0);
    vec2 skyUv = vec2(atan(mirrored.x, mirrored.z) / (2.0 * PI), HORIZON + (1.0 - HORIZON) * sqrt(rise * 2.0 / PI));
    vec3 above = textureLod(sky, skyUv, 0.0).rgb;

    float shaded = texture(shade, shadePoint).r;
    vec3 body = mix(SHALLOWS, color.rgb, color.a) * (1.0 - 0.3 * shaded + 0.2 * slope.x);
    float low = 1.0 - rise;
    vec3 lit = mix(body, above * vec3(0.8, 0.9, 0.95), (0.25 + 0.62 * low * low * low) * (0.55 + 0.45 * color.a));
    result = vec4(mix(lit, hazeColor, hazeAt(1.0 / gl_FragCoord.w)), 1.0);
}
