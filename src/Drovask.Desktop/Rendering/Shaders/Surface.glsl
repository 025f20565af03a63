// Everything in the world. Defined by the renderer: TEXTURED, LIT, SHADOWED, DEPTH_ONLY, and LAMPS as a count.
// Colours are lit as they are shown (sRGB), so that a palette looks on screen as it does on paper.
// The sun, the sky and the haze are worked out for each vertex; only shadows and lamps need each pixel.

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
    vec4 screen;     // 2 / size in pixels, vignette strength, saturation
    vec4 curve[4];   // the colour curves as a cubic for each channel
};

// 0: texture offset, 1 when the surface covers and 0 when it adds. Then three for each lamp.
uniform vec4 parameters[1 + 3 * LAMPS];

#ifndef DEPTH_ONLY
varying vec4 shade;
#endif
#ifdef TEXTURED
varying vec2 uv;
#endif
#ifdef SHADOWED
varying vec3 sunshine;
varying vec3 shadowPoint;
#endif
#if LAMPS > 0
varying vec3 point;
varying vec3 facing;
varying vec3 paint;
#endif
#ifdef TEXTURED
varying float haze;
#endif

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
    point = world;
    facing = n;
    paint = albedo.rgb * (unglowing * (1.0 - fog));
#endif
#endif

    float veil = fog * parameters[0].z;
#ifdef TEXTURED
    uv = texturePoint + parameters[0].xy;
    haze = veil;
    shade = vec4(ambient * (1.0 - fog), albedo.a);
#else
    shade = vec4(ambient * (1.0 - fog) + fogColor.rgb * veil, albedo.a);
#endif
#endif
}

#elif defined(DEPTH_ONLY)

void main() {}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

#if LAMPS > 0
// place: position, 1 / range squared. beam: direction scaled and offset so that it gives 0 at the cone's edge.
vec3 lamp(vec4 place, vec4 beam, vec4 light) {
    vec3 toLamp = place.xyz - point;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared + 1e-4);
    float reach = max(1.0 - squared * place.w, 0.0);
    float cone = clamp(dot(toLamp, beam.xyz) + beam.w, 0.0, 1.0);

    // Wrapped round, or a headlight that skims the road would not light it.
    float slope = clamp(dot(toLamp, facing) * 0.7 + 0.5, 0.0, 1.0);
    return light.rgb * (reach * reach * cone * cone * (3.0 - 2.0 * cone) * slope);
}
#define LAMP(i) lamp(parameters[1 + 3 * i], parameters[2 + 3 * i], parameters[3 + 3 * i])
#endif

void main() {
    vec3 color = shade.rgb;
    float alpha = shade.a;
#ifdef SHADOWED
    float sun = texture(shadowMap, shadowPoint);
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    color += sunshine * max(sun, clamp(max(fromCentre.x, fromCentre.y) * 100.0 - 49.0, 0.0, 1.0));
#endif

#if LAMPS > 0
    vec3 lamps = LAMP(0);
#if LAMPS > 1
    lamps += LAMP(1) + LAMP(2);
#endif
#if LAMPS > 3
    lamps += LAMP(3) + LAMP(4) + LAMP(5);
#endif
    // However strong, lamps level off and keep their hue.
    color += paint * lamps / (1.0 + 0.4 * max(lamps.r, max(lamps.g, lamps.b)));
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    color = color * texel.rgb / max(texel.a, 0.004) + fogColor.rgb * haze;
    alpha *= texel.a;
#endif

    // The grade and the vignette cost less here than in a pass of their own. Added light is not graded.
    // What is too bright is first dimmed as a whole, or sunlit sand would clip to yellow.
    color = min(color / (0.3 + 0.7 * max(max(color.r, color.g), max(color.b, 1.0))), 1.0);
    vec3 graded = ((curve[3].rgb * color + curve[2].rgb) * color + curve[1].rgb) * color + curve[0].rgb;
    graded = mix(vec3(dot(graded, vec3(0.3, 0.59, 0.11))), graded, screen.w);
    vec2 offCentre = gl_FragCoord.xy * screen.xy - 1.0;
    float edge = dot(offCentre, offCentre);
    vec3 vignette = (1.45 - skyLight.rgb) * (screen.z * edge * (0.5 + 0.25 * edge)); // Tinted as shadows are.
    color = mix(color, graded, parameters[0].z) * (1.0 - vignette);
    pixel = vec4(color * alpha, alpha * parameters[0].z);
}

#endif
