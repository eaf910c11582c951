// Leaf cards, and the flat pictures of far trees. Both arrive with their light already in their colour.

in vec3 world;
in vec2 uv;
in vec4 color;
in float cutAway;

out vec4 result;

void main()
{
    if (isCutAway(cutAway, gl_FragCoord.xy))
        discard;
    vec4 painted = texture(picture, uv, -0.6);
    if (painted.a < 0.42)
        discard;
    result = vec4(mix(color.rgb * painted.rgb / painted.a, hazeColor, hazeAt(1.0 / gl_FragCoord.w)), 1.0);
}
