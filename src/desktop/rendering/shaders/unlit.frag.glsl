void main()
{
    vec4 base = baseColor * vColor;
#if defined(TEXT)
    float field = texture(mainTex, vUv).a;
    float soft = max(fwidth(field) * 0.6, 0.001);
    base.a *= smoothstep(finishes.w - soft, finishes.w + soft, field);
#elif defined(MAIN_TEX)
    vec4 texel = texture(mainTex, tiled(mainTiling));
    base *= vec4(toLinear(texel.rgb), texel.a);
#endif
    vec3 direction = vPosition - eye.xyz;
    float range = length(direction);
    deliver(base.rgb * emission.rgb, base.a, emission.w, direction / range, range);
}
