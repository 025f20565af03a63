// Smooths edges after the fact. A pixel that differs from its neighbours both sideways and upward is the corner of a
// step, and is blended with them. Five unfiltered reads are all that software can afford for a whole screen.

uniform vec4 parameters[1]; // the last pixel

#ifdef VERTEX

void main() {
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
out vec4 pixel;

vec3 texel(int x, int y) {
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(parameters[0].xy)), 0).rgb;
}

float contrast(vec3 a, vec3 b) {
    return abs(dot(a - b, vec3(0.35, 0.55, 0.1)));
}

void main() {
    vec3 centre = texel(0, 0), left = texel(-1, 0), right = texel(1, 0), below = texel(0, -1), above = texel(0, 1);
    float sideways = contrast(left, centre) + contrast(right, centre);
    float upward = contrast(below, centre) + contrast(above, centre);
    float corner = min(sideways, upward) / (max(sideways, upward) + 0.01);
    pixel = vec4(mix(centre, (left + right + below + above) * 0.25, 0.12 + 0.55 * corner), 1.0);
}

#endif
