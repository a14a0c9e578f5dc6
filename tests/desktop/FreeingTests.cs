/*
 * Counts the textures and buffers that OpenGL knows before, during and after a mesh and a sprite
 * are in use. Show draws a model once, which makes the renderer upload what it needs, and then
 * destroys it. Releasing the handles and calling Tidy must bring the counts back to where they
 * began.
 */
using LowTide.Tests.Bake;
using LowTide.Tests.Framework;
using GL = Silk.NET.OpenGL.GL;

namespace LowTide.Tests.Desktop;

/// <summary>Asks OpenGL itself what it still holds.</summary>
[Collection(nameof(Studio))]
public class FreeingTests
{
    /// <summary>
    /// Names are probed from 1 up to this number, so objects with higher names would go uncounted.
    /// </summary>
    const int MostNames = 200;

    [Fact]
    public void TheReleasePassTakesTexturesAndMeshesOutOfTheDriver() => Sandbox.Run(() =>
    {
        using var studio = new Studio(new(100));
        using var game = new ResourceRig(setup: studio.Setup);
        var gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        var material = new Material { Shader = new() { Source = "uniform sampler2D skin; void main() { result = texture(skin, uv); }" } };
        SceneObject.Spawn("Camera").Add(new Camera { Background = Color.Black }).Owner.Position = new(0, 0, -5);
        // A first draw without a texture lets the renderer make what it keeps for itself, which
        // would otherwise count against the assets.
        Show(new() { Vertices = [default], Indices = [0, 0, 0] }, texture: null);
        var before = Held();

        var shell = game.Resources.LoadAssetSync<Mesh>("Meshes/Shell");
        var red = game.Resources.LoadAssetSync<Sprite>(TestPackage.Red);
        Show((Mesh)shell.AssetObject!, ((Sprite)red.AssetObject!).Texture);
        // The texture takes one name and the mesh takes two buffers.
        Assert.Equal((before.Textures + 1, before.Buffers + 2), Held());

        shell.Release();
        red.Release();
        game.Tidy();
        Assert.Equal(before, Held());

        void Show(Mesh mesh, Texture? texture)
        {
            var view = SceneObject.Spawn("Model").Add(new MeshView { Mesh = mesh, Material = material });
            if (texture is not null) material.Set("skin", texture);
            game.Rig.Stage.Draw();
            view.Owner.DestroyNow();
        }

        (int Textures, int Buffers) Held() => (Count(gl.IsTexture), Count(gl.IsBuffer));

        static int Count(Func<uint, bool> exists) => Enumerable.Range(1, MostNames).Count(name => exists((uint)name));
    });
}
