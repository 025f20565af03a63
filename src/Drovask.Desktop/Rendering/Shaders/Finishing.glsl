// The last pass over the world: smooth edges, the grade and the vignette. Defined by the renderer: SAMPLES as a count
// when the picture is multisampled, or FILTERED when its edges are to be smoothed here.

// 0: the size of a pixel, and saturation. 1: the vignette's depth in each channel. 2 to 5: a cubic for each channel.
flat varying vec4 settings[6];
varying vec2 offCentre;

#ifdef VERTEX

uniform vec4 parameters[6];

void main() {
    offCentre = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(offCentre, 0.0, 1.0);
    settings = parameters;
}

#else

out vec4 pixel;

#ifdef SAMPLES

uniform sampler2DMS picture;

vec3 smoothed(vec2 centre) {
    ivec2 here = ivec2(centre);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(picture, here, i).rgb;
    return sum / float(SAMPLES);
}

#else

uniform sampler2D picture;

// At a pixel's centre. The picture is read unfiltered and clamped to its edges, which in software is cheaper than
// fetching a texel by its number.
vec3 texel(vec2 centre) {
    return textureLod(picture, centre * settings[0].xy, 0.0).rgb;
}

#ifdef FILTERED

// Reads are what costs in software. Pixels are shaded in squares of four, and each reads only outward from its
// square: what lies inward it gets from its neighbours, through the derivatives, which are exact there.
#define BESIDE(value) (value + dFdx(value) * inward.x)
#define ABOVE(value) (value + dFdy(value) * inward.y)

float brightness(vec3 color) {
    return dot(color, vec3(0.35, 0.55, 0.1));
}

// Blurs along an edge and never across it: over five pixels where it is nearly level or upright, over three elsewhere.
vec3 smoothed(vec2 here) {
    vec2 outward = vec2((ivec2(here) & 1) * 2 - 1);
    vec2 inward = -outward;
    vec3 centre = texel(here), outX = texel(here + vec2(outward.x, 0.0)), outY = texel(here + vec2(0.0, outward.y));
    vec3 inX = BESIDE(centre), inY = ABOVE(centre);

    float own = brightness(centre), ox = brightness(outX), oy = brightness(outY);
    float ix = BESIDE(own), iy = ABOVE(own), inIn = ABOVE(ix), inOut = BESIDE(oy), outIn = ABOVE(ox);
    float sideways = abs(ix - own) + abs(ox - own) + abs(inOut - oy) + 0.5 * (abs(inIn - iy) + abs(outIn - iy));
    float upward = abs(iy - own) + abs(oy - own) + abs(outIn - ox) + 0.5 * (abs(inIn - ix) + abs(inOut - ix));

    bool level = upward > sideways;
    vec3 farInX = BESIDE(outX), farInY = ABOVE(outY);
    vec3 near = level ? inX + outX : inY + outY;
    vec3 far = (level ? farInX : farInY) + texel(here + 2.0 * outward * (level ? vec2(1.0, 0.0) : vec2(0.0, 1.0)));
    float straight = abs(upward - sideways) / (max(upward, sideways) + 0.02);
    vec2 weights = vec2(0.42 + 0.48 * straight, 0.7 * straight * straight);
    return (centre + near * weights.x + far * weights.y) * (1.0 / (1.0 + 2.0 * (weights.x + weights.y)));
}

#else
#define smoothed texel
#endif
#endif

void main() {
    vec3 color = smoothed(gl_FragCoord.xy);
    color = ((settings[5].rgb * color + settings[4].rgb) * color + settings[3].rgb) * color + settings[2].rgb;
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, settings[0].z);
    float edge = dot(offCentre, offCentre);
    pixel = vec4(color * (1.0 - settings[1].rgb * (edge * (0.5 + 0.25 * edge))), 1.0);
}

#endif
