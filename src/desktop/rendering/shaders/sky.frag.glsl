// Draws the background, or with CAPTURE one face of the cube that surfaces mirror.
uniform sampler2D mainTex;

in vec2 vUv;
out vec4 result;

#ifdef CLOUDS
vec4 clouds(vec3 direction)
{
    // The layer curves down a little, so that it meets the horizon instead of shrinking for ever.
    vec2 place = direction.xz * (0.21 / (abs(direction.y) + 0.22)) + cloudDrift.xy * eye.w;
    float heap = texture(mainTex, place).r;
    float detail = texture(mainTex, place * 3.7 + cloudDrift.yx * eye.w).g;
    float towardsSun = texture(mainTex, place + toSun.xz * 0.012).r;

    float depth = heap * 0.86 + detail * 0.14 - mix(0.78, 0.16, cloudShape.x);
    float cover = saturate(depth / mix(0.3, 0.02, cloudShape.z));
    cover *= cover * (3.0 - 2.0 * cover) * (0.4 + 0.6 * cover);
    float lit = smoothstep(-0.5, 1.3, 0.95 + (heap - towardsSun) * 6.0 - depth * cloudShape.w * 11.0);
    vec3 color = mix(horizon.rgb * 0.35 + skyLight.rgb * 0.4, skyLight.rgb + horizon.rgb * 0.25 + sunColor.rgb, lit * lit);
    color = mix(horizon.rgb, color * cloudDrift.z, saturate(direction.y * 5.0 + 0.25)) + sunHalo(direction);
    return vec4(color, cover * cloudShape.y * smoothstep(0.0, 0.09, direction.y));
}
#endif

void main()
{
    vec3 direction = normalize((clipToDirection * vec4(vUv * 2.0 - 1.0, 1.0, 1.0)).xyz);
#ifdef INTERIOR
    vec2 place = vec2(atan(direction.x, direction.z) / 6.2831853, asin(direction.y) / 3.1415927) + 0.5;
    vec4 wall = textureLod(mainTex, place, 0.0);
    result = vec4(toLinear(wall.rgb) * (1.0 + 15.0 * wall.a), 1.0);
#else
    vec3 color = skyGradient(direction);
    float disc = 0.0;
#ifdef CAPTURE
    // Surfaces work out the sun's highlight themselves. A crisp horizon is what makes paint look wet.
    color = mix(color, ground.rgb, smoothstep(0.0, -0.04, direction.y));
#else
    float fromSun = 1.0 - dot(direction, toSun.xyz);
    disc = smoothstep(0.00036, 0.00022, fromSun) * step(0.0, direction.y);
    color += sunColor.rgb * (disc * 12.0 + 0.0007 / (fromSun + 0.0009));
    color = mix(color, ground.rgb, smoothstep(-0.05, -0.7, direction.y));
#endif
#ifdef CLOUDS
    vec4 cloud = clouds(direction);
    color = mix(color, cloud.rgb, cloud.a);
    disc *= 1.0 - cloud.a;
#endif
#ifdef CAPTURE
    result = vec4(color, 1.0);
#else
    // Half a step of noise hides the bands of a slow gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(finish(color) + grain / 255.0, disc);
#endif
#endif
}
