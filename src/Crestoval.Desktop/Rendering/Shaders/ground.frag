uniform vec2 stripes; // waves per metre along u and v

in vec3 world;
in vec2 uv;
in vec4 color;
in vec2 shadePoint;
in float sunlight;

out vec4 result;

// Per surface: its part of the grain picture and that picture's size in metres, then the strength of grain, clumps,
// patches and stripes, and how much the surface pales when seen at a low angle.
#if defined SHORT_GRASS
#define GRAIN r
const float TILE = 2.0, FINE = 0.26, CLUMPS = 0.08, PATCHES = 0.14, STRIPES = 0.052, SHEEN = 0.09;
#elif defined MOWN_GRASS
#define GRAIN g
const float TILE = 2.6, FINE = 0.46, CLUMPS = 0.17, PATCHES = 0.2, STRIPES = 0.068, SHEEN = 0.1;
#elif defined LONG_GRASS
#define GRAIN b
const float TILE = 3.4, FINE = 0.85, CLUMPS = 0.42, PATCHES = 0.36, STRIPES = 0.03, SHEEN = 0.12;
#elif defined SAND
#define GRAIN a
const float TILE = 2.2, FINE = 0.16, CLUMPS = 0.1, PATCHES = 0.06, STRIPES = 0.0, SHEEN = 0.0;
#else
#define GRAIN a
const float TILE = 3.5, FINE = 0.4, CLUMPS = 0.12, PATCHES = 0.12, STRIPES = 0.0, SHEEN = 0.0;
#endif

// Dry grass is lighter and yellower at once.
const vec3 DRY = vec3(1.25, 0.8, 0.55);

// A square wave whose edges are never sharper than a pixel, and which fades out before it would flicker.
vec2 bands(vec2 waves)
{
    vec2 blur = 4.0 * fwidth(waves) + 0.07;
    return clamp((abs(fract(waves + 0.25) - 0.5) * 4.0 - 1.0) / blur, -1.0, 1.0) * clamp(2.0 - blur, 0.0, 1.0);
}

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    float fine = texture(grain, world.xz / TILE, -1.0).GRAIN - 0.5;
    vec2 broad = texture(patches, mat2(0.8, 0.6, -0.6, 0.8) * world.xz / 47.0, -1.2).rg - 0.5;

    vec3 surface = vec3(1.0 + fine * FINE + broad.y * CLUMPS);
#if defined SAND
    float raked = dot(world.xz, vec2(5.0, 3.0)) + broad.x * 22.0;
    surface += broad.x * PATCHES + 0.022 * bands(vec2(raked)).x;
#elif defined GRAVEL
    surface += broad.x * PATCHES;
#else
    vec2 mown = bands(uv * stripes + fine * 0.03);
    float low = 1.0 - min(abs(eye.y - world.y) / depth * 2.5, 1.0);
    surface += DRY * (broad.x * PATCHES + fine * FINE * 0.2 + low * low * SHEEN) + (mown.x + 0.4 * mown.y) * STRIPES;
#endif

    float shaded = texture(shade, shadePoint).r;
    shaded = clamp(shaded * (1.0 + (1.0 - shaded) * broad.y * 4.0), 0.0, 1.0);
    vec3 lit = color.rgb * surface * (SKY_LIGHT + SUN_LIGHT * sunlight * (1.0 - 0.94 * shaded));
    result = vec4(mix(lit, hazeColor, hazeAt(depth)), 1.0);
}
