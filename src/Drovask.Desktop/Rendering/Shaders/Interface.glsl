// The interface's quads, given in pixels from the top left. Defined by the renderer: TEXTURED.

uniform vec4 parameters[1]; // 2 / size in pixels

varying vec4 tint;
varying vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec2 position;
layout(location = 2) in vec4 color;
layout(location = 4) in vec2 texturePoint;

void main() {
    gl_Position = vec4((position * parameters[0].xy - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    tint = vec4(color.rgb * color.a, color.a);
    uv = texturePoint;
}

#else

uniform sampler2D picture;
out vec4 pixel;

void main() {
#ifdef TEXTURED
    pixel = tint * texture(picture, uv);
#else
    pixel = tint;
#endif
}

#endif
