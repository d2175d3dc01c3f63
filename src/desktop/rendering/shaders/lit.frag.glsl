uniform sampler2D overlayTex;
uniform sampler2D emissionTex;
uniform samplerCube reflectionTex;

#ifdef SHADOWS
uniform sampler2DShadow shadowTex;
in vec3 vShadow;

float sunShare()
{
    vec3 near = vec3(0.9, 0.35, 0.0) * shadow.y;
    vec3 across = vec3(-near.y, near.x, 0.0);
    float lit = texture(shadowTex, vShadow + near) + texture(shadowTex, vShadow - near)
        + texture(shadowTex, vShadow + across) + texture(shadowTex, vShadow - across);
    vec3 edge = abs(vShadow - 0.5);
    float inside = saturate((0.5 - max(edge.x, max(edge.y, edge.z))) * 14.0);
    return 1.0 - (1.0 - lit * 0.25) * inside * shadow.x;
}
#else
float sunShare() { return 1.0; }
#endif

#ifdef LAMPS
// Each lamp: position and 1 / range, axis and the cosine of its half angle, colour.
uniform vec4 lamps[MAX_LAMPS * 3];
uniform int lampCount;

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - vPosition;
        float range = length(toLamp);
        toLamp /= range;
        float cone = saturate((-dot(toLamp, lamps[i + 1].xyz) - lamps[i + 1].w) / (1.0 - lamps[i + 1].w) * 1.5);
        float fade = saturate(1.0 - range * lamps[i].w);

        // Headlamps skim the road; the root keeps their pool of light from vanishing.
        sum += lamps[i + 2].rgb * (cone * cone * fade * fade * sqrt(saturate(dot(normal, toLamp))));
    }

    return sum;
}
#endif

#ifdef BLOBS
// Each blob: three rows of its matrix, then its colour and opacity.
uniform vec4 blobs[MAX_BLOBS * 4];
uniform int blobCount;

vec3 underBlobs(vec3 color, vec3 albedo, vec3 normal)
{
    vec4 point = vec4(vPosition, 1.0);
    for (int i = 0; i < blobCount * 4; i += 4)
    {
        vec3 local = vec3(dot(blobs[i], point), dot(blobs[i + 1], point), dot(blobs[i + 2], point));

        // Between a circle and a square, like the footprint of a car.
        vec2 squared = local.xz * local.xz;
        float cover = saturate(1.0 - mix(squared.x + squared.y, sqrt(dot(squared, squared)), 0.5));
        cover *= cover * (3.0 - 2.0 * cover) * cover;
        float facing = saturate(-2.0 * dot(normal, normalize(blobs[i + 1].xyz)));
        cover *= saturate(1.0 - local.y) * step(0.0, local.y) * facing * blobs[i + 3].a;
        color = mix(color, blobs[i + 3].rgb * (albedo * 1.5 + 0.9), cover);
    }

    return color;
}
#endif

vec3 mirrored(vec3 direction, float roughness)
{
#ifdef REFLECTS
    return textureLod(reflectionTex, direction, roughness * 6.0).rgb;
#else
    return ambientLight(direction);
#endif
}

// A blue sky would turn gold green and red paint pink, so those mirror a paler, brighter world.
vec3 paled(vec3 color) { return mix(color, vec3(dot(color, vec3(0.4, 0.55, 0.3))), 0.65); }

void main()
{
    vec4 base = baseColor * vColor;
    float gloss = finishes.x;
    float metal = finishes.y;
#ifdef MAIN_TEX
    vec4 texel = texture(mainTex, tiled(mainTiling));
    base *= vec4(toLinear(texel.rgb), texel.a);
#endif
#ifdef OVERLAY
    vec4 decal = texture(overlayTex, tiled(overlayTiling));
    float covered = decal.a * overlayColor.a;
    base.rgb = mix(base.rgb, toLinear(decal.rgb) * overlayColor.rgb, covered);
    gloss = mix(gloss, finishes.z, covered);
    metal *= 1.0 - covered;
#endif
#if defined(BLENDED) || defined(ADDITIVE)
    float alpha = base.a;
    float openness = 1.0;
#else
    float alpha = 1.0;
    float openness = vColor.a;
#endif

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 direction = vPosition - eye.xyz;
    float range = length(direction);
    direction /= range;
    vec3 halfway = normalize(toSun.xyz - direction);
    vec3 bounce = reflect(direction, normal);
    float slant = grazing(normal, direction);

    vec3 sun = sunColor.rgb * (saturate(dot(normal, toSun.xyz)) * sunShare());
    vec3 light = sun + ambientLight(normal) * openness;
#ifdef LAMPS
    light += lampLight(normal);
#endif

#ifdef PAINT
    // Flakes scatter light widely under a clear coat that mirrors it sharply; matt paint has no coat.
    float rough = mix(0.75, 0.42, gloss);
    vec3 diffuse = base.rgb * mix(light, light * 0.3 + paled(mirrored(bounce, rough)) * (0.7 * openness)
        + sun * highlight(normal, halfway, rough) * 0.45, metal);
    float coatRough = 1.0 - gloss;
    float coat = (0.055 + 0.75 * slant * gloss) * (0.3 + 0.7 * gloss);
    diffuse *= 1.0 - coat;
    vec3 shine = paled(mirrored(bounce, coatRough)) * (coat * openness) + sun * (highlight(normal, halfway, max(coatRough, 0.12)) * 0.05);
#else
    float rough = 1.0 - gloss;
    vec3 head = mix(vec3(0.04), base.rgb, metal);
    vec3 fresnel = head + (max(vec3(gloss * gloss), head) - head) * slant;
    vec3 diffuse = base.rgb * light * (1.0 - metal * 0.7) * (1.0 - slant * gloss * gloss);
    vec3 around = mirrored(bounce, rough);
    vec3 shine = mix(around, paled(around), metal) * fresnel * openness + sun * head * highlight(normal, halfway, rough);
#endif

    vec3 emitted = emission.rgb;
    float glow = emission.w;
#ifdef EMISSION_TEX
    vec3 pattern = toLinear(texture(emissionTex, tiled(mainTiling)).rgb);
    emitted *= pattern;
    glow *= max(pattern.r, max(pattern.g, pattern.b));
#endif

#ifdef BLENDED
    // Clear glass still mirrors, so what it mirrors counts towards its cover.
    float cover = saturate(alpha + dot(shine, vec3(0.33)) * gloss * (1.0 - alpha));
    vec3 color = (diffuse * alpha + shine * max(alpha, gloss)) / max(cover, 0.001) + emitted;
    alpha = cover;
#else
    vec3 color = diffuse + shine + emitted;
#endif
#ifdef BLOBS
    color = underBlobs(color, base.rgb, normal);
#endif
    deliver(color, alpha, glow, direction, range);
}
