// Put in front of every shader that draws a mesh with a material.

// Mirrors GpuMaterial.
uniform vec4 material[6];
#define baseColor material[0]
#define emission material[1]        // w: how much it glows
#define overlayColor material[2]
#define finishes material[3]        // glossiness, metallic, overlay glossiness, glyph edge
#define mainTiling material[4]
#define overlayTiling material[5]

uniform sampler2D mainTex;

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

out vec4 result;

vec2 tiled(vec4 tiling) { return vUv * tiling.xy + tiling.zw; }

// The picture's alpha is not coverage: it tells the glow pass what shines.
void deliver(vec3 color, float alpha, float glow, vec3 direction, float range)
{
    float clear = clearness(range);
#if defined(ADDITIVE)
    result = vec4(finish(color), glow) * (alpha * clear);
#else
    color = finish(mix(horizon.rgb + sunHalo(direction), color, clear));
#if defined(BLENDED)
    result = vec4(color, alpha);
#else
    result = vec4(color, glow * clear);
#endif
#endif
}

// The sun's highlight, for a light that is 1 on a white surface facing it.
float highlight(vec3 normal, vec3 halfway, float roughness)
{
    float width = max(roughness * roughness, 0.004);
    width *= width;
    float facing = dot(normal, halfway);
    float spread = facing * facing * (width - 1.0) + 1.00001;
    return min(width / (4.0 * spread * spread), 400.0);
}

float grazing(vec3 normal, vec3 direction)
{
    float slant = 1.0 - saturate(-dot(normal, direction));
    float squared = slant * slant;
    return squared * squared * slant;
}
