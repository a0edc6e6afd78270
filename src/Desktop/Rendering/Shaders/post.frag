// The passes over a finished picture: each is compiled with one of BRIGHT, BLUR, OCCLUSION, SHAFTS or COMPOSE.
in vec2 uv;
out vec4 colour;

uniform sampler2D picture;
uniform sampler2D depths;
uniform sampler2D glow;
uniform sampler2D shade;
uniform sampler2D soft;
uniform sampler2D rays;

uniform vec2 texel;      // one texel of the input, in uv
uniform vec4 settings;   // what the pass is given
uniform vec2 clipRange;  // the camera's near and far, in metres
uniform vec2 lensScale;  // the projection's x and y scales
uniform vec2 sunAt;      // the sun in uv, beyond 0..1 when it is out of view
uniform vec3 sunTint;
uniform vec4 strengths;  // bloom, occlusion, shafts and depth of field; 0 leaves one out
uniform vec2 focus;      // the distance in focus (0: what the middle shows) and the range kept sharp, in metres
uniform ivec2 origin;    // the target's pixel at the bottom left corner of the area laid on

// Metres from the eye of what a pixel shows.
float Distance(vec2 at)
{
    float d = texture(depths, at).r;
    return clipRange.x * clipRange.y / (clipRange.y - d * (clipRange.y - clipRange.x));
}

vec3 ViewPoint(vec2 at)
{
    float z = Distance(at);
    return vec3((at * 2.0 - 1.0) * z / lensScale, z);
}

#ifdef BRIGHT
// Averages the four texels of the picture under each of the glow's; BY_TEXELS reads them one by one, which only a glow
// of exactly half the picture's size allows.
void main()
{
#ifdef BY_TEXELS
    ivec2 at = ivec2(gl_FragCoord.xy) * 2;
    vec3 c = 0.25 * (texelFetch(picture, at, 0).rgb + texelFetch(picture, at + ivec2(1, 0), 0).rgb
        + texelFetch(picture, at + ivec2(0, 1), 0).rgb + texelFetch(picture, at + ivec2(1, 1), 0).rgb);
#else
    vec3 c = 0.25 * (texture(picture, uv + texel * vec2(-0.5, -0.5)).rgb + texture(picture, uv + texel * vec2(0.5, -0.5)).rgb
        + texture(picture, uv + texel * vec2(-0.5, 0.5)).rgb + texture(picture, uv + texel * vec2(0.5, 0.5)).rgb);
#endif
    float brightness = max(c.r, max(c.g, c.b));
    colour = vec4(c * smoothstep(settings.x, settings.x + 0.2, brightness), 1.0);
}
#endif

#ifdef BLUR
// Nine taps of a bell curve along settings.xy, which is a step in uv. With BY_TEXELS, the picture is as large as the
// target and settings.zw is two steps in texels, a whole number: the middle tap and every second one fall on texels,
// and are read unfiltered, as clamping to the edge would read them.
#ifdef BY_TEXELS
vec3 OnTexel(int steps)
{
    ivec2 at = ivec2(gl_FragCoord.xy) + steps * ivec2(settings.zw);
    return texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

void main()
{
    vec3 sum = OnTexel(0) * 0.2270270;
    sum += (texture(picture, uv + settings.xy).rgb + texture(picture, uv - settings.xy).rgb) * 0.1945946;
    sum += (OnTexel(1) + OnTexel(-1)) * 0.1216216;
    sum += (texture(picture, uv + 3.0 * settings.xy).rgb + texture(picture, uv - 3.0 * settings.xy).rgb) * 0.0540541;
    sum += (OnTexel(2) + OnTexel(-2)) * 0.0162162;
    colour = vec4(sum, 1.0);
}
#else
void main()
{
    vec3 sum = texture(picture, uv).rgb * 0.2270270;
    sum += (texture(picture, uv + settings.xy).rgb + texture(picture, uv - settings.xy).rgb) * 0.1945946;
    sum += (texture(picture, uv + 2.0 * settings.xy).rgb + texture(picture, uv - 2.0 * settings.xy).rgb) * 0.1216216;
    sum += (texture(picture, uv + 3.0 * settings.xy).rgb + texture(picture, uv - 3.0 * settings.xy).rgb) * 0.0540541;
    sum += (texture(picture, uv + 4.0 * settings.xy).rgb + texture(picture, uv - 4.0 * settings.xy).rgb) * 0.0162162;
    colour = vec4(sum, 1.0);
}
#endif
#endif

#ifdef OCCLUSION
// How much of the open sky above a point its neighbours hide: settings.x is the radius looked at, in metres.
void main()
{
    vec3 centre = ViewPoint(uv);
    if (centre.z > clipRange.y * 0.7)
    {
        colour = vec4(1.0);
        return;
    }
    vec3 normal = normalize(cross(dFdx(centre), dFdy(centre)));
    if (dot(normal, centre) > 0.0)
        normal = -normal;
    float radius = settings.x;
    vec2 reach = radius * lensScale / centre.z * 0.5;
    float turn = fract(sin(dot(gl_FragCoord.xy, vec2(12.9898, 78.233))) * 43758.5453) * 6.2831853;
    float hidden = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float share = (float(i) + 0.5) / 8.0;
        float angle = turn + float(i) * 2.3999632;
        vec3 other = ViewPoint(uv + vec2(cos(angle), sin(angle)) * reach * share);
        vec3 towards = other - centre;
        float apart = length(towards);
        hidden += max(dot(normal, towards) / max(apart, 1e-4) - 0.15, 0.0) * (1.0 - smoothstep(radius * 0.5, radius * 1.5, apart));
    }
    colour = vec4(vec3(1.0 - hidden / 8.0), 1.0);
}
#endif

#ifdef SHAFTS
// The open sky met on the way from a pixel towards the sun; settings.x is the view's width over its height.
void main()
{
    vec2 step = (sunAt - uv) / 20.0;
    vec2 at = uv;
    float weight = 1.0;
    float light = 0.0;
    for (int i = 0; i < 20; i++)
    {
        at += step;
        light += (texture(depths, clamp(at, 0.0, 1.0)).r > 0.99995 ? 1.0 : 0.0) * weight;
        weight *= 0.9;
    }
    vec2 apart = (uv - sunAt) * vec2(settings.x, 1.0);
    colour = vec4(vec3(light / 9.0 * (1.0 - smoothstep(0.0, 0.9, length(apart)))), 1.0);
}
#endif

#ifdef COMPOSE
// Compiled with only the effects that the camera runs, of FOCUS, SHADE, GLOW and RAYS: a software renderer runs the
// branches that it skips, texture reads and all. The picture is as large as the area that it is laid on, so each pixel
// reads its own texel, unfiltered.
void main()
{
    vec3 c = texelFetch(picture, ivec2(gl_FragCoord.xy) - origin, 0).rgb;
#ifdef FOCUS
    if (strengths.w > 0.0)
    {
        float kept = focus.x > 0.0 ? focus.x : Distance(vec2(0.5, 0.45));
        float blur = smoothstep(focus.y, focus.y * 2.5, abs(Distance(uv) - kept));
        c = mix(c, texture(soft, uv).rgb, blur * strengths.w);
    }
#endif
#ifdef SHADE
    if (strengths.y > 0.0)
        c *= mix(1.0, texture(shade, uv).r, strengths.y);
#endif
#ifdef GLOW
    if (strengths.x > 0.0)
        c += texture(glow, uv).rgb * strengths.x;
#endif
#ifdef RAYS
    if (strengths.z > 0.0)
        c += texture(rays, uv).r * sunTint * strengths.z;
#endif
    colour = vec4(c, 1.0);
}
#endif
