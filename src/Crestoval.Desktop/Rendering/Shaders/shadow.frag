in vec2 uv;
in vec4 color;

out vec4 result;

void main()
{
#if defined BAKED
    result = vec4(texture(picture, uv).a);
#elif defined INVISIBLE
    result = vec4(0.0);
#else
    result = vec4(0.0, 0.012, 0.02, 0.34) * color.a * step(0.5, texture(picture, uv).a);
#endif
}
