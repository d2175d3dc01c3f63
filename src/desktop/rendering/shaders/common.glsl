// Put in front of every shader. Colours are linear until finish() turns them into what the screen shows.

// Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 clipToDirection;
    mat4 worldToShadow;
    vec4 eye;           // w: game time
    vec4 shadow;        // x: strength, y: a texel in UVs, z: a texel in metres
    vec4 toSun;
    vec4 sunColor;
    vec4 zenith;        // w: exposure
    vec4 horizon;       // w: 1 / visibility
    vec4 ground;
    vec4 skyLight;
    vec4 groundLight;
    vec4 cloudShape;    // coverage, opacity, sharpness, attenuation
    vec4 cloudDrift;    // xy: wind, z: brightness
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec3 toLinear(vec3 color) { return color * color; }

// Leaves mid-tones as they were authored and rolls highlights off towards white.
vec3 finish(vec3 color)
{
    const float knee = 0.68;
    color = max(color * zenith.w, 0.0);
    vec3 over = max(color - knee, 0.0);
    return sqrt(min(color, knee) + over * (1.0 - knee) / (over + 1.0 - knee));
}

vec3 ambientLight(vec3 normal) { return mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5); }

// The air is brighter towards the sun. Sky and haze share this, so that far things melt into the horizon.
vec3 sunHalo(vec3 direction)
{
    float facing = max(dot(direction, toSun.xyz), 0.0);
    facing *= facing;
    facing *= facing;
    return sunColor.rgb * (facing * facing * 0.22);
}

vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    float band = low * low * low;

    // Blended as the eye sees them: in linear light, the way from blue to white leads through violet.
    return toLinear(mix(sqrt(zenith.rgb), sqrt(horizon.rgb), band * (0.5 + 0.5 * band * band))) + sunHalo(direction);
}

// How much of a surface's own colour gets through the haze: close to exp(-x), without the exp.
float clearness(float range)
{
    float x = range * horizon.w;
    return 1.0 / (1.0 + x * (1.0 + x * (0.5 + x * 0.4)));
}
