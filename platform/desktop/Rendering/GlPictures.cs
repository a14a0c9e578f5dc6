using Silk.NET.OpenGL;
using Texture = LowTide.Engine.Texture;

namespace LowTide.Desktop;

/// <summary>
/// Keeps the textures that were drawn lately on the device. Far more are loaded than are seen, such as those of a covered
/// screen, so the longest unseen give way to new ones, and are sent again from their bundle when they come back.
/// </summary>
sealed class GlPictures(GL gl, bool thrifty)
{
    const long Room = 64 << 20;

    readonly List<Picture> _held = [];
    long _frame, _batch;

    /// <summary>Of the pictures that the draws since <see cref="StartBatch"/> read.</summary>
    public long BytesInBatch { get; private set; }

    public void BeginFrame() => _frame++;

    public void StartBatch() => (_batch, BytesInBatch) = (_batch + 1, 0);

    /// <summary>How much more the batch would read if it drew this picture too.</summary>
    public long BytesAddedBy(Texture texture) =>
        texture.Uploaded is Picture { OnDevice: not null } picture && picture.Batch == _batch ? 0 : texture.StoredPixels.Length;

    public uint HandleOf(Texture texture)
    {
        if (texture.Uploaded is not Picture { OnDevice: not null } picture) picture = Send(texture);
        picture.LastDrawn = _frame;
        if (picture.Batch != _batch) (picture.Batch, BytesInBatch) = (_batch, BytesInBatch + picture.Size);
        return picture.OnDevice!.Handle;
    }

    Picture Send(Texture texture)
    {
        var picture = (Picture)(texture.Uploaded ??= new Picture(_held, texture.StoredPixels.Length));
        MakeRoom(picture.Size);
        picture.OnDevice = new(gl, texture, thrifty);
        _held.Add(picture);
        picture.OnDevice.Fill(texture.StoredPixels.Pieces());
        return picture;
    }

    // What is on the screen stays, however much it is.
    void MakeRoom(long wanted)
    {
        while (_held.Sum(picture => picture.Size) + wanted > Room && _held.MinBy(picture => picture.LastDrawn) is { } oldest
            && oldest.LastDrawn < _frame - 1)
            oldest.Dispose();
    }

    sealed class Picture(List<Picture> held, long size) : IDisposable
    {
        public long Size => size;

        public GlTexture? OnDevice { get; set; }

        public long LastDrawn { get; set; }

        public long Batch { get; set; } = -1;

        public void Dispose()
        {
            OnDevice?.Dispose();
            OnDevice = null;
            held.Remove(this);
        }
    }
}
