uniform sampler2D image;
uniform vec2 pixelSize;

out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(image, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
}

float brightnessAt(vec2 offset)
{
    return dot(colorAt(offset), vec3(0.3, 0.5, 0.2));
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it, never across.
void main()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);

    // The flatter an edge, the longer its steps. The constant leaves smooth surfaces alone.
    vec2 size = abs(along);
    along *= 0.55 / (max(size.x, size.y) * 0.6 + min(size.x, size.y) * 0.6 + 0.01);
    pixel = vec4(0.5 * (colorAt(along) + colorAt(-along)), 1.0);
}
