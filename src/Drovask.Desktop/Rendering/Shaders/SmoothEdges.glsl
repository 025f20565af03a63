// Smooths edges after the fact: each pixel is blurred along the edge that runs through it, and never across.

uniform vec4 parameters[1]; // 1 / size in pixels

#ifdef VERTEX

void main() {
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
out vec4 pixel;

const float FaintestEdge = 0.035;
const float LongestReach = 2.0;

vec4 at(vec2 offset) {
    return textureLod(picture, (gl_FragCoord.xy + offset) * parameters[0].xy, 0.0);
}

float brightness(vec2 offset) {
    return dot(at(offset), vec4(0.3, 0.5, 0.1, 0.1));
}

void main() {
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur must reach.
    float strength = length(along);
    float reach = clamp(0.4 * strength / (min(abs(along.x), abs(along.y)) + 1e-4), 0.5, LongestReach);
    along *= reach * clamp(strength / FaintestEdge - 0.5, 0.0, 1.0) / (strength + 1e-4);
    pixel = (at(along) + at(-along) + texelFetch(picture, ivec2(gl_FragCoord.xy), 0)) / 3.0;
}

#endif
