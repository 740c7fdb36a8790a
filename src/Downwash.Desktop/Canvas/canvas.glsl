// Tinted sprites in screen pixels. Both the sprites and the tints are premultiplied.

#ifdef VERTEX
layout(location = 0) in vec4 positionAndSource;
layout(location = 1) in vec4 color;

uniform vec2 screenSize;

out vec2 source;
out vec4 tint;

void main()
{
    source = positionAndSource.zw;
    tint = color;
    gl_Position = vec4(positionAndSource.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 source;
in vec4 tint;

uniform sampler2D sprites;

out vec4 pixel;

void main()
{
    pixel = texture(sprites, source) * tint;
}
#endif
