in vec3 color;
in vec2 place;

uniform float pattern;

out vec4 pixel;

void main()
{
    vec2 corner = max(abs(fract(place) - 0.5) - 0.17, 0.0);
    float diamond = clamp(3.0 - 400.0 * dot(corner, corner), 0.0, 1.0);
    pixel = vec4(mix(color, vec3(1.0), diamond * pattern), 1.0);
}
