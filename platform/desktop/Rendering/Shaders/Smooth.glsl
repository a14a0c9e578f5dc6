// Softens stair steps by blurring along edges and nowhere else. It stands in for multisampling where that is too dear.
const float faintest = .03, reach = .8;

void main() {
    // Each pixel of a block of four reads the corner that points away from the others, so their differences span 4 x 4 pixels.
    vec2 texel = viewport.zw;
    vec2 outward = mod(floor(gl_FragCoord.xy), 2) - .5;
    float light = dot(textureLod(picture, uv + outward * texel, 0).rgb, vec3(.3, .5, .2));
    vec2 along = vec2(-dFdy(light), dFdx(light));
    float contrast = length(along);

    // Where nothing stands out, both reads land on the pixel itself. There is no branch to skip them: a software device
    // would shade both of its sides.
    along *= texel * reach * clamp(contrast / faintest - 1, 0, 1) / max(contrast, faintest);
    result = (textureLod(picture, uv + along, 0) + textureLod(picture, uv - along, 0)) / 2;
}
