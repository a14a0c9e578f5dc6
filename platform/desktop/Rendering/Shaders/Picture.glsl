void main() { result = texture(picture, uv) * colour; }
