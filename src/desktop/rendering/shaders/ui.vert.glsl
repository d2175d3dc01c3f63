layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glyph;

// xy: the screen's size in pixels.
uniform vec4 settings;

out vec2 vUv;
out vec4 vColor;
flat out vec2 vGlyph;

void main()
{
    vUv = uv;
    vColor = color;
    vGlyph = glyph;
    gl_Position = vec4(position / settings.xy * 2.0 - 1.0, 0.0, 1.0);
}
