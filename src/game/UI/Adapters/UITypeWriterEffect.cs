/// <summary>Reveals a label's text one character at a time, whatever the time scale.</summary>
public sealed class UITypeWriterEffect : Component
{
    /// <summary>Characters a second, and at most one a frame.</summary>
    public float speed = 15;

    /// <summary>When off, a text is shown whole at once.</summary>
    public bool enableEff;

    UILabel? text;
    string content = "";
    float count;
    int countInt, totalCount;

    public static void StartText(UILabel text, string content) => text.Owner.GetOrAdd<UITypeWriterEffect>().SetContent(text, content);

    public void SetContent(UILabel text, string content)
    {
        (this.text, this.content) = (text, content);
        (count, countInt, totalCount) = (0, 0, enableEff ? content.Length : 0);
        text.Text = enableEff ? "" : content;
        Enabled = enableEff;
    }

    protected override void OnUpdate()
    {
        if (countInt >= totalCount) return;
        if ((int)count > countInt) text?.Text = content[..++countInt];
        count += GameTime.UnscaledDelta * speed;
    }

    protected override void OnDisable()
    {
        if (text is null) return;
        text.Text = content;
        count = totalCount + 1;
    }
}
