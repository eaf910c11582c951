in vec3 normal; // x: how sharp the edge is, y: 1 for a round shape and 0 for a band
in vec2 uv;
in vec4 color;

out vec4 result;

void main()
{
    float inside = clamp((1.0 - length((2.0 * uv - 1.0) * vec2(normal.y, 1.0))) * normal.x, 0.0, 1.0);
    result = color * texture(picture, uv) * inside * inside * (3.0 - 2.0 * inside);
}
