in vec2 uv;
in vec4 color;

out vec4 result;

void main()
{
    result = vec4(texture(sky, uv).rgb * color.rgb, 1.0);
}
