/*
 * Plays a legend's conversation with two faces and their bubbles. OnRefresh loads the lines and
 * shows the first; later taps go through OnBtnClick to ShowNextLine, which advances iDealingIndex,
 * dims the previous speaker when the turn changes, and builds FirstAnim or OpenAnim for the new
 * one. The end of that sequence sets isFinish, which lets a tap bring the next line and makes
 * OnUpdate show the continue text. Once the index has reached the end of the list, a tap asks to
 * enter the puzzle and closes the window.
 */
using Corvane.Audio;

/// <summary>The talk before a legend's first visit, one line to a tap. The tap after the last line enters the sand pit.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIConversation : CanvasWindow
{
    const float Small = 0.3f, Beat = 0.1f, PopSeconds = 0.2f, ShakeSeconds = 0.05f;
    static readonly Color Dimmed = new(0.3f, 0.3f, 0.3f, 1);

    Speaker player = null!, assigner = null!;
    SceneObject rectAssignerBubble = null!, textContinue = null!;
    UIButton btn = null!;
    List<CfgChatlistTable> chatTables = [];
    Speaker? lastSpeaker;
    /// <summary>
    /// The index points at the next line to show, so it runs one ahead of the line on screen and
    /// equals the count once the last line has started.
    /// </summary>
    int iDealingIndex, legendId;
    bool isFinish;

    public override void OnCreate()
    {
        btn = AddButtonListener("BackGround", OnBtnClick);
        (player, assigner) = (new(this, "player"), new(this, "assigner"));
        rectAssignerBubble = GetUIElement("assignerBubble");
        textContinue = GetUIElement("continueText");
        textContinue.Active = false;
    }

    public override void OnRefresh()
    {
        legendId = (int)UserData!;
        chatTables = Dialogue.Of(legendId);
        iDealingIndex = 0;
        if (chatTables.Count > 0) ShowNextLine();
    }

    public override void OnUpdate()
    {
        if (isFinish) textContinue.Active = true;
    }

    public override void OnDestroy() => btn.Clicked -= OnBtnClick;

    void OnBtnClick()
    {
        // For a legend without lines both numbers are 0, so the first tap enters at once.
        if (iDealingIndex == chatTables.Count)
        {
            Records.Puzzle.ReqEnterPuzzle(legendId);
            UITools.CloseWindow<UIConversation>();
        }
        else if (isFinish) ShowNextLine();
    }

    void ShowNextLine()
    {
        var line = chatTables[iDealingIndex++];
        var speaker = line.IsPlayers() ? player : assigner;
        isFinish = textContinue.Active = false;
        // Two lines in a row by one speaker skip the dimming, so the face stays lit.
        if (lastSpeaker is not null && lastSpeaker != speaker) CloseAnim(lastSpeaker);
        lastSpeaker = speaker;

        // Say is what activates the bubble, so an inactive one means that this speaker has no line
        // yet. IfShake is read only for OpenAnim, so a speaker's first line does not shake.
        var hasSpoken = speaker.Bubble.Owner.Active;
        var sequence = hasSpoken ? OpenAnim(speaker, line.ChatContent, line.IfShake == 1) : FirstAnim(speaker, line.ChatContent);
        sequence.Wait(Beat).Then(() => isFinish = true).TiedTo(Go);
    }

    /// <summary>
    /// The face pops from 0.1 to 0.3 seconds. The player's text is set at 0 and the bubble pops
    /// from 0.1 to 0.3; the assigner's text waits until 0.3, and her bubble pops from 0.4 to 0.6.
    /// </summary>
    Sequence FirstAnim(Speaker speaker, string text)
    {
        speaker.Role.Owner.ShowAtScale(Small);
        speaker.Role.Alpha = 0.3f;
        var sequence = Tween.Sequence().At(Beat, Tint(speaker.Role, Color.White)).At(Beat, Pop(speaker.Role.Owner));

        // The assigner walks on before she speaks. The player's bubble comes with the face.
        var start = speaker == assigner ? Beat + PopSeconds : 0;
        return sequence.At(start, () => speaker.Say(text)).At(start + Beat, Pop(speaker.Bubble.Owner));
    }

    Sequence OpenAnim(Speaker speaker, string text, bool shakes)
    {
        var bubble = speaker.Bubble.Owner;
        var sequence = Tween.Sequence()
            .Wait(Beat)
            .Then(() => speaker.Say(text))
            .Then(Pop(bubble))
            .With(Tint(speaker.Bubble, Color.White))
            .With(Tint(speaker.Tail, Color.White))
            .With(Tint(speaker.Role, Color.White).Eased(Ease.OutBack));
        // Brings the rectangle back to full size after CloseAnim has shrunk it to 0.8.
        if (speaker == assigner) sequence.With(Pop(rectAssignerBubble));
        if (!shakes) return sequence;

        // Four steps of 0.05 add 0.2 seconds, and the last one ends at 1, the scale Pop had
        // reached.
        foreach (var scale in (float[])[1.3f, 1, 1.3f, 1]) sequence.Then(bubble.Scale(scale, ShakeSeconds).Eased(Ease.OutSine));
        return sequence;
    }

    void CloseAnim(Speaker speaker)
    {
        Tint(speaker.Bubble, Dimmed, Beat);
        Tint(speaker.Tail, Dimmed, Beat);
        Tint(speaker.Role, Dimmed, Beat).Eased(Ease.OutBack);
        if (speaker == assigner) rectAssignerBubble.Scale(0.8f, Beat).Eased(Ease.OutBack);
    }

    static Tween Pop(SceneObject target) => target.Scale(1, PopSeconds).Eased(Ease.OutBack);

    static Tween Tint(UIImage image, Color to, float seconds = PopSeconds) => image.Tint(to, seconds).Eased(Ease.OutSine);

    sealed class Speaker
    {
        readonly UILabel _text;

        public Speaker(CanvasWindow window, string name)
        {
            Bubble = window.GetUIComponent<UIImage>(name);
            Tail = window.GetUIComponent<UIImage>(name + "Tail");
            Role = window.GetUIComponent<UIImage>(name + "Role");
            _text = window.GetUIComponent<UILabel>(name + "Text");
            _text.Text = "";
            Bubble.Owner.Active = Tail.Owner.Active = Role.Owner.Active = false;
        }

        public UIImage Bubble { get; }

        public UIImage Tail { get; }

        public UIImage Role { get; }

        public void Say(string text)
        {
            _text.Text = text;
            Bubble.Owner.ShowAtScale(Small);
            Tail.Owner.Active = true;
            AudioManager.Instance.PlaySound("Audio/UI/talk");
        }
    }
}
