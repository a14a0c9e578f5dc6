/*
 * Drives one clue card on the board. The constructor finds the card's widgets by the slot's number
 * and hides the card, its placeholder and its description. Fill then has to put in the trophy's
 * texts and picture before the card comes into view. Uncover swaps the placeholder for the card at
 * once, while Reveal does the same inside a timed sequence, which it returns so that the board can
 * add to it.
 */
using Corvane.Audio;

/// <summary>One place on the clue board: a blank card or a found one, and the bubble that tells what it means.</summary>
sealed class ClueSlot
{
    const float IconBox = 144, Large = 1.4f;

    readonly SceneObject _card, _bubble;
    readonly UIImage _check;
    readonly UILabel _text, _caption;

    public ClueSlot(CanvasWindow board, int number, Action<ClueSlot> tapped)
    {
        _card = board.AddButtonListener($"Clue{number}", () => tapped(this)).Owner;
        _bubble = board.GetUIElement($"Bubble{number}");
        _check = board.GetUIComponent<UIImage>($"CheckIMG{number}");
        _text = board.GetUIComponent<UILabel>($"ThingDesc{number}");
        _caption = board.GetUIComponent<UILabel>($"ThingName{number}");
        Icon = board.GetUIComponent<UIImage>($"ThingIMG{number}");
        Placeholder = board.GetUIElement($"NonClue{number}");
        Description = board.GetUIElement($"Description{number}");
        _card.Active = Placeholder.Active = Description.Active = board.GetUIElement($"DotLineIMG{number}").Active = false;
    }

    public UIImage Icon { get; }

    public SceneObject Placeholder { get; }

    public SceneObject Description { get; }

    /// <summary>Goes a share of the way to another slot.</summary>
    public void MoveTowards(ClueSlot other, float share, ClueSlot bubbleOf)
    {
        // A share of 0.5 takes a card from x = -300 to -150 when the other is at 0, and a share of
        // 1 puts it on the other's place. The other slot is read where it stands now, so the order
        // of moves matters.
        _card.LocalPosition = Vector3.Lerp(_card.LocalPosition, other._card.LocalPosition, share);
        Placeholder.LocalPosition = Vector3.Lerp(Placeholder.LocalPosition, other.Placeholder.LocalPosition, share);
        _bubble.Position = bubbleOf._bubble.Position;
    }

    public void Fill(CfgTrophyTable trophy)
    {
        (_text.Text, _caption.Text) = (trophy.LegendDes, trophy.TrophyName);
        // The scale depends on the picture, so it is worked out only once that has loaded.
        Icon.LoadIcon(trophy.TrophyRes, image => image.Owner.LocalScale = new(UITools.CalSpriteScale(image, IconBox, IconBox, 1)));
    }

    public void Uncover() => (_card.Active, Placeholder.Active) = (true, false);

    /// <summary>Slaps the card onto the board, and then ticks it off.</summary>
    public Sequence Reveal() => Tween.Sequence()
        .Wait(0.2f)
        .Then(() =>
        {
            // The placeholder stays in view for the first 0.2 s. The card then settles in 0.3 s
            // and the tick in 0.15 s, which makes 0.65 s in all.
            Uncover();
            _card.LocalScale = new(Large);
            (_check.Alpha, _check.Owner.Active) = (0.3f, false);
            AudioManager.Instance.PlaySound("Audio/UI/clue");
        })
        .Then(_card.Scale(1, 0.3f).Eased(Ease.OutSine))
        .Then(() => _check.Owner.ShowAtScale(Large))
        .Then(_check.Fade(1, 0.15f).Eased(Ease.OutSine))
        .With(_check.Owner.Scale(1, 0.15f).Eased(Ease.OutSine));
}
