layout(location = 0) in vec3 position;

uniform vec4 object[4];

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = worldToShadow * vec4(dot(object[0], local), dot(object[1], local), dot(object[2], local), 1.0);
}
