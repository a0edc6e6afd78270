// Low-poly faces are lit as well at their corners as at every pixel, and far more cheaply, so all that can be is
// worked out here. Light adds up in linear space; squaring stands in for the sRGB curve.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, night glow

uniform mat4 meshToWorld;
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec4 tint;
uniform vec4 surface; // gloss, glow, coverage (0 only adds light), how much of a reflection outlasts fading
uniform vec4 tiling; // scale, offset
uniform vec4 eye; // position, night glow
uniform vec4 toSun; // direction, metres to look for shadows off the surface
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec4 haze; // start, 1 / length

out vec4 shaded; // colour out of the sun, alpha
out vec4 sunlit; // colour that the sun adds, haze
#ifdef SHADOWS
out vec3 shadowPoint;
#endif
#ifdef TEXTURE
out vec2 texturePoint;
#endif
#if defined(GLOSS) || defined(LAMPS)
out vec3 worldPoint;
out vec4 facing; // normal, gloss
#endif
#ifdef LAMPS
out vec3 paint;
#endif
#ifdef CLIP
out vec2 clipPoint;
#endif

void main()
{
    vec4 world = meshToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec4 own = color * tint;
    vec3 albedo = own.rgb * own.rgb;
    shaded = vec4(albedo, own.a);
    sunlit = vec4(0.0, 0.0, 0.0, (gl_Position.w - haze.x) * haze.y);

#ifdef LIT
    mat3 turn = mat3(meshToWorld);
    vec3 n = normalize(turn * (normal / vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]))));
    float gloss = max(finish.x, surface.x);
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * n.y);
    // The side of the sky that holds the sun is brighter, which tells shaded walls apart.
    ambient *= 1.0 + 0.16 * dot(n.xz, toSun.xz) + 0.07 * n.x * n.x;
    shaded.rgb = albedo * (ambient + surface.y);
    sunlit.rgb = albedo * sunLight * max(dot(n, toSun.xyz), 0.0);

    #ifndef GLOSS
    vec3 gaze = normalize(world.xyz - eye.xyz);
    float grazing = 1.0 - abs(dot(gaze, n));
    float mirrored = gloss * (0.07 + 0.35 * grazing * grazing * grazing);
    float rise = reflect(gaze, n).y;
    vec3 sky = mix(horizon, zenith, clamp(rise * 2.0, 0.0, 1.0)) * clamp(1.0 + rise * 1.5, 0.3, 1.0);
    shaded.rgb = mix(shaded.rgb, sky, mirrored);
    #endif
    shaded.rgb = mix(shaded.rgb, vec3(1.0, 0.72, 0.34), finish.y * eye.w);

    #ifdef SHADOWS
    shadowPoint = (worldToShadow * vec4(world.xyz + n * toSun.w, 1.0)).xyz;
    #endif
    #if defined(GLOSS) || defined(LAMPS)
    worldPoint = world.xyz;
    facing = vec4(n, gloss);
    #endif
    #ifdef LAMPS
    paint = albedo;
    #endif
#endif

#ifdef TEXTURE
    texturePoint = uv * tiling.xy + tiling.zw;
#endif
#ifdef CLIP
    clipPoint = world.xy;
#endif
}
