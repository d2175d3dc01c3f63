// The main texture tiles noise: red and green tilt the surface. It is laid out in world metres, scaled by its tiling.
void main()
{
    vec3 direction = vPosition - eye.xyz;
    float range = length(direction);
    direction /= range;

    vec2 place = vPosition.xz * mainTiling.xy;
    vec2 swell = texture(mainTex, place * 0.23 + eye.w * vec2(0.004, 0.003)).rg;
    vec2 ripple = texture(mainTex, place.yx + eye.w * vec2(-0.013, 0.021)).rg;
    vec2 tilt = (swell + ripple - 1.0) * 0.45;
    vec3 normal = normalize(vec3(tilt.x, 1.0, tilt.y));

    vec3 bounce = reflect(direction, normal);
    bounce.y = abs(bounce.y) + 0.06;
    vec3 body = baseColor.rgb * vColor.rgb * (skyLight.rgb + sunColor.rgb * saturate(toSun.y)) * (0.7 + 0.6 * swell.x);
    vec3 color = mix(body, skyGradient(bounce), 0.02 + 0.6 * grazing(normal, direction));
    color += sunColor.rgb * (highlight(normal, normalize(toSun.xyz - direction), 1.0 - finishes.x) * 0.015);
    deliver(color, baseColor.a * vColor.a, 0.0, direction, range);
}
