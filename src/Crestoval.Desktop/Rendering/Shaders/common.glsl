// Put in front of every shader. Colours stay in sRGB throughout: light is a factor that is 1 on level, sunny ground.

uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 sun;
uniform float pixelSize;
uniform float time;
uniform vec4 shadeArea;
uniform vec3 hazeColor;
uniform vec3 hazeRange; // start, 1 / length, thickest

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

// Whether a copy that is left out by that share leaves out this pixel. The pixels go in an order that scatters them
// evenly at every share and repeats nowhere nearby, so that a copy thins out as a fine grain, never as a mesh.
bool isCutAway(float share, vec2 pixel)
{
    if (share <= 0.0)
        return false;
    vec2 cell = floor(pixel);
    return fract(52.9829189 * fract(dot(cell, vec2(0.06711056, 0.00583715)))) < share;
}
