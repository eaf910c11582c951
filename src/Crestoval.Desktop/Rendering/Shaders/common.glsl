// Put in front of every shader. Colours stay in sRGB throughout: light is a factor that is 1 on level, sunny ground.

uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 sun;
uniform float pixelSize;
uniform float time;
uniform vec4 shadeArea;
uniform vec3 hazeColor;
uniform vec3 hazeRange; // start, 1 / length, thickest
uniform float cutReach;

uniform sampler2D picture;
uniform sampler2D grain;
uniform sampler2D patches;
uniform sampler2D shade;
uniform sampler2D sky;

const float PI = 3.14159265;
const vec3 SKY_LIGHT = vec3(0.46, 0.56, 0.68);
const vec3 SUN_LIGHT = vec3(1.0) - SKY_LIGHT;
const float HORIZON = 0.2;

// Where the sunlight that reaches a point would meet a level.
vec2 alongSun(vec3 point, float level)
{
    return point.xz - sun.xz * ((point.y - level) / sun.y);
}

vec2 shadeUv(vec3 point)
{
    return alongSun(point, 0.0) * shadeArea.xy + shadeArea.zw;
}

float hazeAt(float depth)
{
    return clamp((depth - hazeRange.x) * hazeRange.y, 0.0, 1.0) * hazeRange.z;
}

// The panorama spends most of its rows near the horizon, where the hills are.
float skyElevation(float v)
{
    float share = (v - HORIZON) / (1.0 - HORIZON);
    return 0.5 * PI * share * abs(share);
}

// Falls smoothly from 1 to 0 between two values.
float fade(float from, float to, float value)
{
    return 1.0 - smoothstep(from, to, value);
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Whether a copy that stands before what must be seen, opened that share of the way, leaves out a pixel here: nearer
// than the reach, in a pattern that fills as it opens and thins out over the last half metre.
bool isCutAway(vec3 point, float share, vec2 pixel)
{
    if (share <= 0.0)
        return false;
    // The order of a pixel in a square of four by four, each next one as far as can be from those before it.
    ivec2 cell = ivec2(floor(pixel)) & 3, pair = cell >> 1;
    int order = 4 * (2 * ((cell.x ^ cell.y) & 1) + (cell.y & 1)) + 2 * (pair.x ^ pair.y) + pair.y;
    return share * clamp((cutReach - distance(point, eye)) * 2.0, 0.0, 1.0) > (float(order) + 0.5) / 16.0;
}
