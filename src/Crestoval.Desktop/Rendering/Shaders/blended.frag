in vec2 uv;
in vec4 color;
in vec2 shadePoint;
in float cutAway;

out vec4 result;

void main()
{
    result = texture(picture, uv) * vec4(color.rgb, 1.0) * color.a;

#if defined LINE
    // The share of this pixel that the middle third covers, kept up a little so that far rings do not vanish.
    float blur = fwidth(uv.y);
    float covered = min(uv.y + blur / 2.0, 2.0 / 3.0) - max(uv.y - blur / 2.0, 1.0 / 3.0);
    result *= clamp(covered / blur, 0.0, 1.0);
#elif defined SPOT
    // The spot of shade at a tree's foot goes with the tree.
    result *= fade(0.12, 0.5, distance(uv, vec2(0.5))) * (1.0 - cutAway);
#endif

#if defined LIFTED
    result.rgb *= 1.0 - SUN_LIGHT * texture(shade, shadePoint).r;
#elif defined ADDITIVE
    result.a = 0.0;
#endif
}
