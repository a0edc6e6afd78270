// Every line here runs a million times a frame, on the processor where there is no graphics card.

in vec4 shaded;
in vec4 sunlit;

uniform vec4 surface;
uniform vec3 hazeColor;

out vec4 pixel;

#ifdef CLIP
in vec2 clipPoint;
uniform vec4 clipRect; // centre and half size, in world X and Y: a list's window
#endif

#ifdef TEXTURE
in vec2 texturePoint;
uniform sampler2D picture;
#endif

#if defined(GLOSS) || defined(LAMPS)
in vec3 worldPoint;
in vec4 facing;
#endif

#ifdef SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform vec4 shadowDisc; // centre, 1 / radius squared, texel

float sunShare()
{
    #ifdef SOFT
    vec3 step = vec3(0.9, 0.35, 0.0) * shadowDisc.w;
    vec3 across = vec3(-step.y, step.x, 0.0);
    float share = 0.25 * (texture(shadowMap, shadowPoint + step) + texture(shadowMap, shadowPoint - step)
        + texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across));
    #else
    float share = texture(shadowMap, shadowPoint);
    #endif
    vec2 fromCentre = shadowPoint.xy - shadowDisc.xy;
    return max(share, min(dot(fromCentre, fromCentre) * shadowDisc.z * 3.0 - 2.0, 1.0));
}
#else
float sunShare() { return 1.0; }
#endif

#ifdef LAMPS
in vec3 paint;
uniform int lampCount;
uniform vec4 lamps[24]; // for each: position and 1 / range squared; axis and the cone's cosine; light and edge sharpness

vec3 lampLight(vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - worldPoint;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared + 1e-4);
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        float cone = clamp((-dot(toLamp, lamps[i + 1].xyz) - lamps[i + 1].w) * lamps[i + 2].w, 0.0, 1.0);
        // Wrapped, so that head lamps light a road that they only graze.
        float slant = clamp(dot(n, toLamp) * 0.75 + 0.25, 0.0, 1.0);
        sum += lamps[i + 2].rgb * (reach * reach * cone * slant);
    }
    return sum / (1.0 + 0.3 * sum);
}
#endif

#ifdef GLOSS
uniform vec4 eye;
uniform vec4 toSun;
uniform vec3 sunLight;
uniform vec3 zenith;
uniform vec3 horizon;

// The light that a glossy surface mirrors, and how much of its own colour that hides.
vec4 reflection(vec3 n, float sun)
{
    vec3 gaze = normalize(worldPoint - eye.xyz);
    vec3 bounced = reflect(gaze, n);
    float grazing = 1.0 - abs(dot(gaze, n));
    float mirrored = facing.w * (0.045 + 0.35 * grazing * grazing * grazing * grazing);
    vec3 sky = mix(horizon, zenith, clamp(bounced.y * 2.0, 0.0, 1.0)) * clamp(0.7 + bounced.y * 6.0, 0.2, 1.0);
    float glint = max(dot(bounced, toSun.xyz) * 8.0 - 7.0, 0.0);
    glint *= glint;
    return vec4(sky * mirrored + sunLight * (glint * (0.1 + 0.6 * glint * glint * glint) * facing.w * sun), mirrored);
}
#endif

void main()
{
#ifdef CLIP
    if (any(greaterThan(abs(clipPoint - clipRect.xy), clipRect.zw)))
        discard;
#endif
    float sun = sunShare();
    vec3 light = shaded.rgb + sunlit.rgb * sun;
    float alpha = shaded.a;

#ifdef LAMPS
    light += paint * lampLight(normalize(facing.xyz));
#endif
#ifdef TEXTURE
    vec4 texel = texture(picture, texturePoint);
    texel.rgb /= max(texel.a, 0.004);
    light *= texel.rgb * texel.rgb;
    alpha *= texel.a;
#endif
#ifdef CUTOUT
    if (alpha < 0.5)
        discard;
#endif
#ifdef GLOSS
    vec4 mirror = reflection(normalize(facing.xyz), sun);
    light = light * (1.0 - mirror.a) + mirror.rgb;
    alpha = mix(alpha, 1.0, mirror.a * surface.w);
#endif

    vec3 shown = sqrt(max(light, 0.0));
    float haze = clamp(sunlit.a, 0.0, 1.0);
#ifdef BLENDED
    pixel = vec4(mix(shown, hazeColor * surface.z, haze), surface.z) * clamp(alpha, 0.0, 1.0);
#else
    pixel = vec4(mix(shown, hazeColor, haze), 1.0);
#endif
}
