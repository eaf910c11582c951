in vec2 uv;

out vec4 result;

void main()
{
#if defined BAKED
    result = vec4(texture(picture, uv).a);
#elif defined INVISIBLE
    result = vec4(0.0);
#else
    result = vec4(0.0, 0.012, 0.02, 0.24) * step(0.5, texture(picture, uv).a);
#endif
}
