// Everything in the world. Defined by the renderer: TEXTURED, LIT, SHADOWED, DEPTH_ONLY, LAMPS as a count, and
// LAMPS_BY_VERTEX. Colours are lit as they are shown (sRGB), so that a palette looks on screen as it does on paper.
// The sun, the sky and the haze are worked out for each vertex; only shadows and lamps need each pixel.
// In software a pixel must read no uniform: each number costs as much as a texel, while a varying is nearly free.

layout(std140) uniform View {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec4 eye;
    vec4 towardSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 fogColor;
    vec4 fogRange;   // start, 1 / depth
};

// 0: texture offset, 1 when the surface covers and 0 when it adds, 1 when it has two sides. Then for each lamp: its
// position and 1 / range; its direction, scaled; its colour and the offset that gives 0 at the edge of its cone.
uniform vec4 parameters[1 + 3 * LAMPS];

#if LAMPS > 0 && !defined(LAMPS_BY_VERTEX)
#define LAMPS_BY_PIXEL
#endif

// Multisampling shades pixels whose centre lies outside their triangle, where a sliver's colours would run wild.
#ifdef SOFTWARE
#define bounded varying
#else
#define bounded centroid varying
#endif

#ifndef DEPTH_ONLY
bounded vec4 shade; // Its alpha is negative when the surface adds.
#endif
#ifdef TEXTURED
varying vec2 uv;
bounded vec3 haze;
#endif
#ifdef SHADOWED
bounded vec3 sunshine;
bounded vec3 shadowPoint;
#endif
#ifdef LAMPS_BY_PIXEL
varying vec4 toLamps[LAMPS];
bounded vec3 facing;
bounded vec3 paint;
#endif
#if defined(LAMPS_BY_PIXEL) && defined(SOFTWARE)
flat varying vec4 lampLights[LAMPS];
#define LAMP_LIGHT(i) lampLights[i]
#else
#define LAMP_LIGHT(i) parameters[3 + 3 * i]
#endif

// toLamp: the way to the lamp in units of its range, and how far along its beam that is.
vec3 lamp(vec4 toLamp, vec4 light, vec3 normal) {
    float squared = dot(toLamp.xyz, toLamp.xyz);
    float nearness = inversesqrt(squared + 1e-6);
    float reach = max(1.0 - squared, 0.0);
    float cone = clamp(toLamp.w * nearness + light.w, 0.0, 1.0);

    // Wrapped round, or a headlight that skims the road would not light it.
    float slope = clamp(dot(toLamp.xyz, normal) * nearness * 0.7 + 0.5, 0.0, 1.0);
    return light.rgb * (reach * reach * cone * cone * (3.0 - 2.0 * cone) * slope);
}

// However strong, lamps level off and keep their hue.
vec3 levelled(vec3 lamps) {
    return lamps * (1.0 / (1.0 + 0.4 * max(lamps.r, max(lamps.g, lamps.b))));
}

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finish; // gloss, glow
layout(location = 4) in vec2 texturePoint;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;

vec4 project(mat4 matrix, vec3 world) {
    vec4 clip = matrix * vec4(world, 1.0);
    clip.z = clip.z * 2.0 - clip.w; // The engine's depth runs from 0, OpenGL's from -1.
    return clip;
}

void main() {
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
#ifdef DEPTH_ONLY
    gl_Position = project(shadowProjection, world);
#else
    gl_Position = project(viewProjection, world);

    vec4 albedo = color * tint;
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
    float fog = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    vec3 ambient = albedo.rgb;

#ifdef LIT
    vec3 unscaled = normal / (worldX.xyz * worldX.xyz + worldY.xyz * worldY.xyz + worldZ.xyz * worldZ.xyz + 1e-12);
    vec3 n = normalize(vec3(dot(worldX.xyz, unscaled), dot(worldY.xyz, unscaled), dot(worldZ.xyz, unscaled)));
    vec3 view = toEye / range;
    if (parameters[0].w > 0.0 && dot(n, view) < 0.0)
        n = -n;

    // The square root stands in for gamma: light falls off late and fast, as it does in life.
    float sunward = max(dot(n, towardSun.xyz), 0.0);
    float diffuse = mix(sunward, sqrt(sunward), 0.55);
    float highlight = max(dot(n, normalize(view + towardSun.xyz)), 0.0);
    highlight *= highlight; highlight *= highlight; highlight *= highlight; highlight *= highlight;
    float grazing = 1.0 - abs(dot(n, view));

    vec3 sky = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5);
    float unglowing = 1.0 - finish.y;
    ambient = albedo.rgb * (sky * unglowing + finish.y) + skyLight.rgb * (finish.x * grazing * grazing * 0.3);
    vec3 direct = sunLight.rgb * (albedo.rgb * (diffuse * unglowing) + finish.x * highlight * diffuse * 0.6);
#ifdef SHADOWED
    sunshine = direct * (1.0 - fog);
    shadowPoint = (shadowProjection * vec4(world + n * towardSun.w, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, 0.0);
#else
    ambient += direct;
#endif
#if LAMPS > 0
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 way = (parameters[1 + 3 * i].xyz - world) * parameters[1 + 3 * i].w;
        vec4 toLamp = vec4(way, dot(way, parameters[2 + 3 * i].xyz));
#ifdef LAMPS_BY_VERTEX
        lamps += lamp(toLamp, LAMP_LIGHT(i), n);
#else
        toLamps[i] = toLamp;
#ifdef SOFTWARE
        lampLights[i] = parameters[3 + 3 * i];
#endif
#endif
    }
#ifdef LAMPS_BY_VERTEX
    ambient += albedo.rgb * unglowing * levelled(lamps);
#else
    facing = n;
    paint = albedo.rgb * (unglowing * (1.0 - fog));
#endif
#endif
#endif

    vec3 veil = fogColor.rgb * (fog * parameters[0].z);
    shade = vec4(ambient * (1.0 - fog), albedo.a * (parameters[0].z * 2.0 - 1.0));
#ifdef TEXTURED
    uv = texturePoint + parameters[0].xy;
    haze = veil;
#else
    shade.rgb += veil;
#endif
#endif
}

#elif defined(DEPTH_ONLY)

void main() {}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

#ifdef SHADOWED
float sunlit() {
#ifdef SOFTWARE
    float sun = texture(shadowMap, shadowPoint);
#else
    // Four filtered reads, each a texel from the next, leave no step of the map to be seen at any size of window.
    vec3 aside = vec3(vec2(0.5, -0.5) / vec2(textureSize(shadowMap, 0)), 0.0);
    float sun = 0.25 * (texture(shadowMap, shadowPoint + aside.xxz) + texture(shadowMap, shadowPoint + aside.xyz)
        + texture(shadowMap, shadowPoint + aside.yxz) + texture(shadowMap, shadowPoint + aside.yyz));
#endif
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(sun, min(max(fromCentre.x, fromCentre.y) * 100.0 - 49.0, 1.0));
}
#endif

void main() {
    vec3 color = shade.rgb;
    float alpha = shade.a;
#ifdef SHADOWED
    color += sunshine * sunlit();
#endif

#ifdef LAMPS_BY_PIXEL
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
        lamps += lamp(toLamps[i], LAMP_LIGHT(i), facing);
    color += paint * levelled(lamps);
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    color = color * texel.rgb * (1.0 / max(texel.a, 0.004)) + haze;
    alpha *= texel.a;
#endif

    // What is too bright is first dimmed as a whole, or sunlit sand would clip to yellow.
    color = min(color * (1.0 / (0.3 + 0.7 * max(max(color.r, color.g), max(color.b, 1.0)))), 1.0);
    pixel = vec4(color * abs(alpha), max(alpha, 0.0));
}

#endif
