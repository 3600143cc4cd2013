in vec4 place;
in vec4 faceColor;
flat in vec4 outlineColor;
flat in vec4 form;
flat in vec4 edge;

uniform sampler2D image;

out vec4 pixel;

float distanceToBox()
{
    vec2 outside = abs(place.xy) - vec2(form.x + form.w * place.y, form.y);
    vec2 corner = outside + form.z;
    float rounded = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - form.z;
    return form.z < 0.0 ? outside.x : rounded;
}

void main()
{
    vec4 face = clamp(faceColor, 0.0, 1.0);
    vec4 slope = vec4(dFdx(place.xy), dFdy(place.xy));
    float blur = max(0.75 * sqrt(0.5 * dot(slope, slope)), edge.z);

    float away = distanceToBox();
#ifdef PICTURE
    vec4 texel = texture(image, vec2(0.5, 0.5) + vec2(0.5, -0.5) * place.xy / form.xy);
    face *= vec4(texel.rgb * texel.a, texel.a);
#else
    if (edge.w > 0.0)
        away = (textureLod(image, place.zw, 0.0).r - 0.5) * edge.w;
#endif

    vec2 cover = smoothstep(-1.0, 1.0, (edge.xy - away) / blur);
    pixel = face * cover.x + outlineColor * (cover.y - cover.x);
}
