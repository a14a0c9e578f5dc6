// The hole in the background, and the way it closes in on the hand after a stray tap.
public sealed partial class UIGuide
{
    // The effect counts frames, and opacity from 0 to 255.
    const float StartAlpha = 200, StartRadius = 500, alphadesspeed = 5, circledesspeed = 10;

    UIRawImage backobj = null!;
    float _curalpha, _curRadius;
    bool updateMask;

    public enum EBackMaskType { Round, Ellipse }

    Material Mask => backobj.Material!;

    public void SetBackMaskType(EBackMaskType type) =>
        Mask.SetKeyword("_ROUNDMODE_ROUND", type == EBackMaskType.Round).SetKeyword("_ROUNDMODE_ELLIPSE", type == EBackMaskType.Ellipse);

    public void SetCustomMask(Vector2 center, float alpha, Vector2 radius, bool isRect)
    {
        // An effect that ran on would darken the game, or drag the next step's hole along with it.
        updateMask = false;

        SetBackMaskType(isRect ? EBackMaskType.Ellipse : EBackMaskType.Round);
        backobj.Color = Color.White with { A = alpha };
        Mask.Set("_Center", new Vector4(center, 0, 0));
        if (isRect) Mask.Set("_Width", radius.X).Set("_Height", radius.Y);
        else Mask.Set("_Radius", radius.X);
    }

    void CloseInOnHand()
    {
        (_curalpha, _curRadius) = (StartAlpha, StartRadius);
        SetCustomMask(clickHand.LocalPosition.XY(), StartAlpha / 255, new(StartRadius), isRect: false);
        updateMask = true;
    }

    // The hole shrinks to the hand's width first, and the dark fades from the frame after it gets there. A hand wider than
    // the hole's start is never reached, so then the effect holds still until a step sets a mask of its own.
    void UpdateGuideMask()
    {
        if (!updateMask) return;
        var minRadius = clickHand.Size.X;
        if (_curalpha == 0 && _curRadius == minRadius)
        {
            updateMask = false;
            return;
        }
        if (_curalpha > 0 && _curRadius == minRadius)
        {
            _curalpha = Math.Max(_curalpha - alphadesspeed, 0);
            backobj.Alpha = _curalpha / 255;
        }
        if (_curRadius > minRadius)
        {
            _curRadius = Math.Max(_curRadius - circledesspeed, minRadius);
            Mask.Set("_Radius", _curRadius);
        }
    }
}
