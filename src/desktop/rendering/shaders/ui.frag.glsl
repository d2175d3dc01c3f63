uniform sampler2D mainTex;
uniform sampler2D overlayTex;

in vec2 vUv;
in vec4 vColor;

// Edge and softness, as UiVertex tells them. Flat, so that the branches below may use derivatives.
flat in vec2 vGlyph;

out vec4 result;

// Four taps inside the pixel keep thin strokes whole in small text.
float glyphCover()
{
    vec2 right = dFdx(vUv);
    vec2 up = dFdy(vUv);
    vec2 one = right * 0.125 + up * 0.375;
    vec2 other = right * 0.375 - up * 0.125;
    vec4 field = vec4(
        textureLod(overlayTex, vUv + one, 0.0).a, textureLod(overlayTex, vUv - one, 0.0).a,
        textureLod(overlayTex, vUv + other, 0.0).a, textureLod(overlayTex, vUv - other, 0.0).a);
    float slope = length(vec2(field.x - field.y, field.z - field.w)) * 1.265;
    float soft = max(slope * 0.4, 0.002) + vGlyph.y;
    return dot(smoothstep(vGlyph.x - soft, vGlyph.x + soft, field), vec4(0.25));
}

void main()
{
    result = vColor;
    if (vGlyph.x > 0.0) result.a *= glyphCover();
    else if (vGlyph.x == 0.0) result *= texture(mainTex, vUv, -0.5);
}
