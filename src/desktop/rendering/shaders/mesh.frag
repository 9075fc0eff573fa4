// Light is worked out in the camera's space, with the eye far off along -z. Squaring stands in for the sRGB curve: it
// is close, costs far less with no GPU, and the square root gives a colour in full light back exactly.

in vec4 paint;
out vec4 pixel;

#if TEXTURED
in vec2 uv;
uniform sampler2D picture;
uniform float leastAlpha;
#endif

#if LIT
in vec4 normalAndGloss;
in vec4 shadowPlaceAndMetal;

uniform vec3 toKey;
uniform vec3 halfway; // Between the key light and the eye.
uniform vec3 up;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 ground;
uniform sampler2DShadow shadowMap;
uniform vec2 texelStep;

// Together they light a level surface to its own colour.
const float KeyStrength = 0.76;
const float FillStrength = 0.5;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float unshadowed(vec3 place)
{
    vec3 across = vec3(texelStep * vec2(0.95, 0.4), 0.0);
    vec3 along = vec3(texelStep * vec2(-0.4, 0.95), 0.0);
    float open = texture(shadowMap, place + across) + texture(shadowMap, place - across)
        + texture(shadowMap, place + along) + texture(shadowMap, place - along);
    vec3 offMiddle = abs(place - 0.5);
    return max(offMiddle.x, max(offMiddle.y, offMiddle.z)) < 0.5 ? open * 0.25 : 1.0;
}

// What a mirror would show: a bright ceiling, a soft box round the key light, a dark horizon and a strip light opposite.
vec3 studio(vec3 normal, float open)
{
    vec3 mirrored = vec3(0.0, 0.0, 1.0) - 2.0 * normal.z * normal;
    float keyward = dot(mirrored, toKey);
    float ceiling = smoothstep(-0.05, 0.45, keyward);
    float softBox = smoothstep(0.72, 0.92, keyward);
    float strip = smoothstep(0.3, 0.65, -keyward);
    return vec3(0.13) + mix(sky, key, 0.5) * (0.55 * ceiling + 0.5 * softBox) * (0.55 + 0.45 * open) + sky * 0.5 * strip;
}

vec3 shade(vec3 albedo)
{
    vec3 normal = normalize(normalAndGloss.xyz);
    float gloss = normalAndGloss.w;
    float metal = shadowPlaceAndMetal.w;

    float open = unshadowed(shadowPlaceAndMetal.xyz);
    float direct = saturate(dot(normal, toKey)) * open;
    float upward = dot(normal, up) * 0.5 + 0.5;
    vec3 fill = mix(ground, sky, upward * upward) * FillStrength;

    // Shade is lit by light that has bounced off the same colour, which keeps yellow from turning olive there.
    float brightest = max(albedo.r, max(albedo.g, albedo.b)) + 0.001;
    vec3 hue = albedo / brightest;
    float vividness = 1.0 - min(hue.r, min(hue.g, hue.b));
    fill = mix(fill, key * (0.2 + 0.2 * hue) * (0.5 + 0.6 * upward), 0.7 * vividness * saturate(1.0 - 1.15 * direct));
    vec3 plastic = albedo * (key * direct * KeyStrength + fill);

    float grazing = 1.0 - saturate(-normal.z);
    float rim = grazing * grazing;
    vec3 mirror = studio(normal, open);
    vec3 color = mix(plastic, albedo * mirror, metal * (0.45 + 0.4 * gloss));

    // The coat takes on some of the colour beneath, or it would grey a bright toy; a dark one needs it for its form.
    vec3 coat = mix(vec3(1.0), hue, 0.8 * saturate(brightest * 3.0));
    color += mirror * coat * gloss * (0.035 + 0.42 * rim);

    float offPeak = 1.0 - dot(normal, halfway);
    float sheen = saturate(1.0 - offPeak * 9.0);
    float glint = 1.0 - smoothstep(0.003, 0.017, offPeak);
    return color + key * open * gloss * (coat * sheen * sheen * 0.07 + glint * glint * gloss * 1.25);
}
#endif

void main()
{
    vec4 color = paint;
#if TEXTURED
    vec4 texel = texture(picture, uv);
    color *= vec4(texel.rgb / max(texel.a, 0.001), max(texel.a, leastAlpha));
#endif
#if LIT
    color.rgb = sqrt(clamp(shade(color.rgb * color.rgb), 0.0, 1.0));
#endif
    pixel = vec4(color.rgb * color.a, color.a);
}
