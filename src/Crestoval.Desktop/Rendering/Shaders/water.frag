uniform sampler2D mirror;

in vec3 world;
in vec4 color;
in vec2 shadePoint;

out vec4 result;

const vec3 SHALLOWS = vec3(0.36, 0.42, 0.25), BANK = vec3(0.36, 0.52, 0.42);

void main()
{
    // Both sets of ripples drift a whole number of tiles in the period of the clock.
    vec2 drift = vec2(time / (200.0 * PI));
    vec2 slope = texture(patches, world.xz / 13.0 + drift * vec2(9.0, 4.0)).ba
        + texture(patches, world.zx / 5.0 - drift * vec2(8.0, 15.0)).ab - 1.0;

    vec3 look = normalize(world - eye);
    vec3 mirrored = reflect(look, normalize(vec3(slope.x * 0.04, 1.0, slope.y * 0.04)));
    float rise = max(mirrored.y, 0.0);
    vec2 skyUv = vec2(atan(mirrored.x, mirrored.z) / (2.0 * PI), HORIZON + (1.0 - HORIZON) * sqrt(rise * 2.0 / PI));
    vec3 above = textureLod(sky, skyUv, 0.0).rgb;

    vec4 clip = toClip * vec4(world, 1.0);
    vec4 trees = texture(mirror, clip.xy / clip.w * 0.5 + 0.5 + slope * vec2(0.008, 0.035));

    // The mirrored trees stand on nothing, so the lowest of the sky stands in for their bank.
    above = mix(BANK, above, smoothstep(0.02, 0.09, rise));
    above = above * (1.0 - 0.88 * trees.a) + 0.95 * trees.rgb;

    float shaded = texture(shade, shadePoint).r;
    vec3 body = mix(SHALLOWS, color.rgb, color.a) * (1.0 - 0.3 * shaded + 0.2 * slope.x);
    float low = 1.0 - rise;
    vec3 lit = mix(body, above * vec3(0.92, 0.98, 1.0), (0.25 + 0.62 * low * low * low) * (0.55 + 0.45 * color.a));
    result = vec4(mix(lit, hazeColor, hazeAt(1.0 / gl_FragCoord.w)), 1.0);
}
