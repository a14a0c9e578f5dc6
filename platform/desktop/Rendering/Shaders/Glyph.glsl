flat in vec2 edge;

void main() {
    // The field's own slope would do for large text, but it vanishes across a thin stroke and leaves small text jagged.
    float perPixel = length(dFdx(uv) * vec2(textureSize(picture, 0))) * edge.y;
    result = colour * clamp((texture(picture, uv).r - edge.x) / perPixel + .5, 0, 1);
}
