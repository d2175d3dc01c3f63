// The image passes. Without a switch it copies.
uniform sampler2D mainTex;
uniform sampler2D overlayTex;
uniform sampler2D emissionTex;

// xy: a pixel of the source in UVs, times the blur's direction. z: the motion blur's distance.
uniform vec4 settings;
uniform mat4 currentToPrevious;

in vec2 vUv;
out vec4 result;

vec3 shining(vec2 place)
{
    vec4 texel = texture(mainTex, place);
    return texel.rgb * texel.rgb * texel.a;
}

// How far, in UVs, a point at the blur's distance has moved since the last frame.
vec2 motion()
{
    vec4 before = currentToPrevious * vec4(vUv * 2.0 - 1.0, settings.z, 1.0);
    vec2 moved = before.xy / max(abs(before.w), 0.0001) * 0.5 + 0.5 - vUv;
    float longest = 0.12 * (1.0 - settings.z);
    return moved * min(1.0, longest / max(length(moved), 0.0001));
}

void main()
{
#if defined(BLUR)
    // Nine texels of a bell curve in five filtered taps.
    vec3 color = texture(mainTex, vUv).rgb * 0.227
        + (texture(mainTex, vUv + settings.xy * 1.385).rgb + texture(mainTex, vUv - settings.xy * 1.385).rgb) * 0.316
        + (texture(mainTex, vUv + settings.xy * 3.231).rgb + texture(mainTex, vUv - settings.xy * 3.231).rgb) * 0.0705;
#elif defined(GLOW_GATHER)
    vec2 other = vec2(settings.x, -settings.y);
    vec3 color = (shining(vUv + settings.xy) + shining(vUv - settings.xy) + shining(vUv + other) + shining(vUv - other)) * 0.25;
#elif defined(GLOW_ADD)
    vec3 color = 1.0 - (1.0 - texture(mainTex, vUv).rgb) * (1.0 - min(texture(overlayTex, vUv).rgb * 1.6, 1.0));
#elif defined(SMEAR)
    vec2 stride = motion() / 7.0;
    vec3 color = vec3(0.0);
    for (int i = 0; i < 8; i++) color += texture(mainTex, vUv + stride * float(i)).rgb * 0.125;
#elif defined(SMEAR_MIX)
    float share = texture(emissionTex, vUv).r * saturate(length(motion()) * 60.0);
    vec3 color = mix(texture(mainTex, vUv).rgb, texture(overlayTex, vUv).rgb, share);
#else
    vec3 color = texture(mainTex, vUv).rgb;
#endif
    result = vec4(color, 1.0);
}
