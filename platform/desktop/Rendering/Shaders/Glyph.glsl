flat in vec4 edgeColour;
flat in vec2 edges;

void main() {
    float inside = texture(picture, uv).r;
    float perPixel = max(length(vec2(dFdx(inside), dFdy(inside))), 1e-4);
    vec2 cover = clamp((inside - edges) / perPixel + .5, 0, 1);
    result = mix(edgeColour * cover.y, colour, cover.x);
}
