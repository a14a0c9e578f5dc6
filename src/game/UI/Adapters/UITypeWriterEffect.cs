/// <summary>Reveals a label's text one character at a time, whatever the time scale.</summary>
public sealed class UITypeWriterEffect : Component
{
    /// <summary>Characters a second, and at most one a frame.</summary>
    public float speed = 15;

    /// <summary>When off, a text is shown whole at once.</summary>
    public bool enableEff;

    UILabel? _text;
    string _content = "";
    float _count;
    int _countInt, _totalCount;

    public static void StartText(UILabel text, string content) => text.Owner.GetOrAdd<UITypeWriterEffect>().SetContent(text, content);

    public void SetContent(UILabel text, string content)
    {
        (_text, _content) = (text, content);
        (_count, _countInt, _totalCount) = (0, 0, enableEff ? content.Length : 0);
        text.Text = enableEff ? "" : content;
        Enabled = enableEff;
    }

    protected override void OnUpdate()
    {
        if (_countInt >= _totalCount) return;
        if ((int)_count > _countInt) _text?.Text = _content[..++_countInt];
        _count += GameTime.UnscaledDelta * speed;
    }

    protected override void OnDisable()
    {
        if (_text is null) return;
        _text.Text = _content;
        _count = _totalCount + 1;
    }
}
