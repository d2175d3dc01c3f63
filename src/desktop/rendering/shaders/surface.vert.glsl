layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// Three rows of the object's matrix, then one over its squared scale, which keeps normals true.
uniform vec4 object[4];

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
#ifdef SHADOWS
out vec3 vShadow;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vPosition = vec3(dot(object[0], local), dot(object[1], local), dot(object[2], local));
    vec3 unscaled = normal * object[3].xyz;
    vNormal = normalize(vec3(dot(object[0].xyz, unscaled), dot(object[1].xyz, unscaled), dot(object[2].xyz, unscaled)));
    vUv = uv;
    vColor = vec4(toLinear(color.rgb), color.a);
    gl_Position = worldToClip * vec4(vPosition, 1.0);
#ifdef SHADOWS
    // Lifted off the surface by more than the filter reaches, so that a surface does not shade itself.
    vShadow = (worldToShadow * vec4(vPosition + vNormal * (shadow.z * 1.6), 1.0)).xyz * 0.5 + 0.5;
#endif
}
