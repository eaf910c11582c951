layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;

uniform float floorLevel;
uniform float takesShade;

out vec3 world;
out vec3 normal;
out vec2 uv;
out vec4 color;
out vec2 shadePoint;
out float sunlight;
out float cutAway;
#ifdef BALL
out vec3 local;
#endif

// Moves a point towards the eye until it is that much higher: it looks the same but wins the depth test.
vec3 lifted(vec3 point, float height)
{
    height += 0.0006 * distance(point, eye);
    return mix(point, eye, height / max(abs(eye.y - point.y), 6.0 * height));
}

void main()
{
    vec3 point = position;
    normal = mat3(toWorld) * vertexNormal;
    uv = vertexUv;
    color = vertexColor * tint;

    // A placement is affine, so the last entry of its first column is free: it carries how much of the copy is left
    // out.
    cutAway = toWorld[0][3];

#if defined LIT || defined FOLIAGE
    // A small thing is in the shade or out of it as a whole.
    color.rgb *= 1.0 - 0.85 * SUN_LIGHT * takesShade * textureLod(shade, shadeUv(toWorld[3].xyz), 0.0).r;
#endif

#ifdef POLE
    float radius = max(length(point.xz), 1e-4);
    point.xz *= max(1.0, 0.7 * pixelSize * distance(toWorld[3].xyz, eye) / (radius * length(toWorld[0].xyz)));
#endif
    world = (toWorld * vec4(point, 1.0)).xyz;

#ifdef BALL
    local = vertexNormal;
#endif

#ifdef CLOTH
    float phase = uv.x * 7.5 - uv.y * 1.8 - time * 5.0;
    float gust = 0.8 + 0.2 * sin(time * 0.7);
    vec3 across = normalize(normal);
    world += normal * uv.x * (0.075 * gust * sin(phase) + 0.06 * sin(time * 1.3));
    world.y -= uv.x * uv.x * (0.16 - 0.11 * gust + 0.012 * cos(phase));
    normal = across + cross(across, vec3(0.0, 1.0, 0.0)) * cos(phase) * (0.2 + 0.6 * uv.x);
#endif

    shadePoint = shadeUv(world);
    sunlight = max(dot(normalize(normal), sun), 0.0) / sun.y;

#ifdef FOLIAGE
    world.xz += color.a * 0.06 * sin(time * vec2(1.3, 1.7) + world.zx * 0.6 + world.y);

    // Leaves let light through, so it wraps well round a crown.
    float facing = smoothstep(-0.45, 0.95, dot(normalize(normal), sun));
    color.rgb *= vec3(0.58, 0.65, 0.68) * (1.0 + 0.12 * normalize(normal).y) + SUN_LIGHT * facing * 1.15;
#endif

#if defined PROJECTED
    world.y = max(world.y, floorLevel);
    vec2 fallen = alongSun(world, floorLevel);
    vec3 spot = vec3(fallen.x, floorLevel, fallen.y);

    // Seen from afar, a pole's shadow would break into dashes: it is drawn a pixel wide and fainter instead.
    float away = distance(spot, eye);
    float pixel = pixelSize * away * away / max(abs(eye.y - floorLevel), 0.1);
#ifndef CLOTH
    spot.xz += normal.xz * min(0.55 * pixel, 0.2);
    color.a = 0.05 / (0.05 + pixel);
#endif
    gl_Position = toClip * vec4(lifted(spot, 0.003 + 0.06 * (world.y - floorLevel)), 1.0);
#elif defined LIFTED
    gl_Position = toClip * vec4(lifted(world, 0.008), 1.0);
#else
    gl_Position = toClip * vec4(world, 1.0);
#endif
}
