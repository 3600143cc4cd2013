centroid in vec4 surface;
centroid in vec3 albedo;
flat in vec4 look;

uniform vec3 toKey;
uniform vec3 halfway;
uniform vec3 key;
uniform vec3 toSky;
uniform vec3 sky;
uniform vec3 ground;

out vec4 pixel;

// Light adds up linearly. A gamma of 2 gets there and back with a product and a root, which a software renderer can afford.
void main()
{
    vec3 normal = normalize(surface.xyz);
    vec3 light = mix(ground, sky, dot(normal, toSky) * 0.5 + 0.5) + key * max(dot(normal, toKey), 0.0);

    // Raised to the 48th power. Its faint skirt is cut off, or it would bleach every face that looks at the camera.
    float glint = max(dot(normal, halfway), 0.0);
    glint *= glint * glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint = max(glint * glint * 1.15 - 0.15, 0.0) * look.x;

    float band = clamp(abs(fract(surface.w) - 0.5) * 10.0 - 2.5, 0.0, 1.0);
    vec3 base = albedo * (1.0 - band * look.z);
    vec3 lit = sqrt(base * base * light + key * glint);
    pixel = vec4(mix(lit, base, look.y), 1.0) * look.w;
}
