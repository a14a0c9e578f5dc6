void main() { result = colour; }
