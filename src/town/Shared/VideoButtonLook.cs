/// <summary>The sprites and colours of a button that is paid for with a video, while it can be used and while it cannot.</summary>
sealed record VideoButtonLook(string Face, string Icon, Color Text, Color Shadow)
{
    public static VideoButtonLook Ready(string face) => new(face, "Common_icon_play", Color.White, Color.Bytes(159, 60, 0));

    public static VideoButtonLook Grey(string face, string icon) => new(face, icon, Color.Bytes(146, 160, 173), Color.Bytes(63, 77, 88));

    public void Dress(UISprite face, UISprite icon, UILabel label)
    {
        if (face.SpriteName != Face) face.SpriteName = Face;
        if (icon.SpriteName != Icon) icon.SpriteName = Icon;
        label.Color = Text;
        label.OutlineColor = label.ShadowColor = Shadow;
    }
}
