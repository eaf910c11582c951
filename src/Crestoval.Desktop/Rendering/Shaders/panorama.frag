// Paints the whole sky once: u goes round the compass, v from below the horizon to the zenith.

in vec2 uv;

out vec4 result;

const vec3 ZENITH = vec3(0.15, 0.38, 0.78), MIDDLE = vec3(0.36, 0.62, 0.92), LOW = vec3(0.8, 0.89, 0.95);
const vec3 CLOUD_SHADE = vec3(0.66, 0.74, 0.86), CLOUD_SUN = vec3(1.0, 0.99, 0.96);
const int CLOUD_SLICES = 10;

vec4 bumps(vec2 point)
{
    return textureLod(patches, point, 0.0);
}

// Fair-weather clouds are heaps with flat bases: slices through a layer, each needing thicker cloud than the one below.
vec4 clouds(vec3 look)
{
    vec2 ray = look.xz / (look.y + 0.2);

    // Billows are laid out on the dome itself, where perspective does not draw them into streaks.
    vec2 dome = look.xz / (1.0 + look.y);
    float billows = bumps(dome * 1.9).a * 0.65 + bumps(dome * 4.7).b * 0.35;
    float relief = billows - bumps(dome * 1.89).a * 0.65 - 0.175;

    // The sky stays blue down the line of play, behind a white ball in flight.
    float clearing = 0.2 * fade(0.0, 0.16, abs(look.x)) * step(look.z, 0.0) * fade(0.4, 0.7, look.y);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < CLOUD_SLICES; i++)
    {
        float height = float(i) / float(CLOUD_SLICES);
        vec2 point = ray * (1.0 + 0.15 * height) * 0.115 + vec2(0.33, 0.12);
        float thickness = bumps(point).b - 0.63 - clearing - 0.2 * height * height
            + (billows - 0.5) * (0.2 + 0.3 * height);
        float cover = smoothstep(0.0, 0.12, thickness) * 0.5;
        float light = clamp(0.68 + height * 1.1 - thickness * 2.7 + relief * 0.9, 0.0, 1.0);
        sum += (1.0 - sum.a) * cover * vec4(mix(CLOUD_SHADE, CLOUD_SUN, light), 1.0);
    }
    return sum;
}

// Lays one range of hills over what is behind it. Heights are angles in radians.
vec3 hills(vec3 behind, vec2 compass, float elevation, float height, float seed, vec3 tone, float woods)
{
    vec2 point = compass * (0.19 + 0.05 * seed) + seed * 0.27;
    float ridge = 0.0;
    for (int i = -2; i <= 2; i++)
        ridge += bumps(point + vec2(-compass.y, compass.x) * 0.0022 * float(i)).b / 5.0;
    float top = height * (0.35 + 1.7 * ridge) + woods * 0.004 * bumps(compass * 1.1 + seed).g;
    float relief = bumps(point * 4.0 + compass * elevation * 6.0).a - 0.5;
    vec3 color = mix(tone * (1.0 + relief * (0.07 + 0.12 * woods)), LOW, 0.3 * clamp(1.0 - elevation / top, 0.0, 1.0));
    return mix(behind, color, fade(-0.0008, 0.0008, elevation - top));
}

void main()
{
    float elevation = skyElevation(uv.y);
    vec2 compass = vec2(sin(2.0 * PI * uv.x), cos(2.0 * PI * uv.x));
    vec3 look = vec3(compass.x * cos(elevation), max(sin(elevation), 0.0), compass.y * cos(elevation));

    vec3 color = mix(LOW, mix(MIDDLE, ZENITH, smoothstep(0.08, 0.7, look.y)), 1.0 - exp(-look.y * 7.5));
    float nearSun = max(dot(look, sun), 0.0);
    color += vec3(1.0, 0.9, 0.7) * (0.16 * pow(nearSun, 6.0) + 0.8 * pow(nearSun, 300.0));

    vec4 cloud = clouds(look) * smoothstep(0.02, 0.2, look.y);
    color = color * (1.0 - cloud.a) + cloud.rgb;

    color = hills(color, compass, elevation, 0.085, 0.0, vec3(0.6, 0.72, 0.84), 0.0);
    color = hills(color, compass, elevation, 0.052, 1.0, vec3(0.49, 0.64, 0.72), 0.3);
    color = hills(color, compass, elevation, 0.024, 2.0, vec3(0.41, 0.57, 0.56), 1.0);

    // Below the horizon, for where the land ends: far woods and fields.
    vec3 plain = vec3(0.44, 0.6, 0.48) * (0.9 + 0.2 * bumps(compass * 0.012 / min(elevation, -0.004)).b);
    result = vec4(mix(color, plain, fade(-0.02, 0.002, elevation)), 1.0);
}
