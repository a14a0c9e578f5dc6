/// <summary>Sits on an opaque backdrop that fades in over a 3D scene, and rests the scene's camera once nothing shows through.</summary>
public sealed class UISceneCover : Component
{
    Camera? _camera;

    protected override void OnEnable() => _camera = Camera.Main;

    protected override void OnLateUpdate() => _camera?.Enabled = Owner.Get<UIGroup>().Alpha < 1;

    protected override void OnDisable() => _camera?.Enabled = true;
}
