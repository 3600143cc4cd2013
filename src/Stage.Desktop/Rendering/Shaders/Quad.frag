in vec2 place;
in vec4 faceColor;
flat in vec3 inAtlas;
flat in vec4 outlineColor;
flat in vec4 form;
flat in vec4 edge;

uniform sampler2D image;
uniform vec2 texelSize;

out vec4 pixel;

float distanceToBox()
{
    vec2 outside = abs(place) - vec2(form.x + form.w * place.y, form.y);
    vec2 corner = outside + form.z;
    float rounded = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - form.z;
    return form.z < 0.0 ? outside.x : rounded;
}

// Snapped to the grid of DistanceField.StepsPerTexel. A pixel on the edge of a small figure may have its middle outside the
// quad, where the place goes on past the shape's margin (DistanceField.Margin): held to it, the pixel reads only the shape's own
// texels and never whichever shape lies next to it in the atlas.
float distanceToShape()
{
    vec2 inBlock = clamp(place, -form.xy - 0.35, form.xy + 0.35);
    vec2 texel = inAtlas.xy + floor(inBlock * inAtlas.z * 256.0) / 256.0;
    return (textureLod(image, texel * texelSize, 0.0).r - 0.5) * edge.w;
}

void main()
{
    vec4 face = clamp(faceColor, 0.0, 1.0);
    vec4 slope = vec4(dFdx(place), dFdy(place));
    float blur = max(0.75 * sqrt(0.5 * dot(slope, slope)), edge.z);

    float away = distanceToBox();
#ifdef PICTURE
    vec4 texel = texture(image, vec2(0.5, 0.5) + vec2(0.5, -0.5) * place / form.xy);
    face *= vec4(texel.rgb * texel.a, texel.a);
#else
    if (edge.w > 0.0)
        away = distanceToShape();
#endif

    vec2 cover = smoothstep(-1.0, 1.0, (edge.xy - away) / blur);
    pixel = face * cover.x + outlineColor * (cover.y - cover.x);
}
