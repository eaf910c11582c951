uniform float gloss;

in vec3 world;
in vec3 normal;
in vec2 uv;
in vec4 color;
in float cutAway;
#ifdef BALL
in vec3 local;
#endif

out vec4 result;

const vec3 GROUND_LIGHT = vec3(0.58, 0.57, 0.47);

void main()
{
    if (isCutAway(cutAway, gl_FragCoord.xy))
        discard;
    vec4 painted = texture(picture, uv);
    if (painted.a < 0.5)
        discard;
    vec3 surface = color.rgb * painted.rgb / painted.a;
    vec3 toEye = normalize(eye - world);
    vec3 facing = normalize(normal);
    float shine = gloss;

#ifdef CLOTH
    facing = faceforward(facing, -toEye, facing);
    float direct = 0.45 + 0.6 * abs(dot(facing, sun)) + 0.25 * dot(facing, sun);
#else
    float direct = max(dot(facing, sun) + 0.15, 0.0) / (sun.y + 0.15);
#endif

#ifdef BALL
    // Dimples lie on the faces of a cube round the ball, and fade out once they are smaller than a pixel.
    vec3 size = abs(local);
    vec2 face = size.x > max(size.y, size.z) ? local.yz / size.x
        : size.y > size.z ? local.xz / size.y : local.xy / size.z;
    float dimple = fade(0.15, 0.5, length(fract(atan(face) * (12.0 / PI)) - 0.5));
    surface *= 1.06 - 0.15 * dimple * clamp(1.5 - length(fwidth(local)) * 7.0, 0.0, 1.0);
    direct = 0.12 + 0.8 * direct;
    shine = 0.7;
#endif

    vec3 around = mix(GROUND_LIGHT, SKY_LIGHT, 0.5 + 0.5 * facing.y) + vec3(0.17, 0.14, 0.12) * (1.0 - abs(facing.y));
    vec3 lit = surface * (around + SUN_LIGHT * direct * (0.8 + 0.2 * abs(facing.y)))
        + shine * 0.5 * pow(max(dot(facing, normalize(sun + toEye)), 0.0), 40.0);
    result = vec4(mix(lit, hazeColor, hazeAt(1.0 / gl_FragCoord.w)), 1.0);
}
