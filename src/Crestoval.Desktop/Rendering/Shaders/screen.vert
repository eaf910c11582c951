layout(location = 0) in vec3 position;
layout(location = 2) in vec2 vertexUv;

out vec2 uv;

void main()
{
    uv = vertexUv;
    gl_Position = vec4(position, 1.0);
}
