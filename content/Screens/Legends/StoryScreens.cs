/*
 * Lays out two windows for the story: a conversation with two large portraits and their bubbles,
 * and a scrolling review of the lines. Portrait and Speech build the first, and Line builds the
 * rows of the second. The pictures of the speakers are the cameos made by the Speakers recipes,
 * found by name.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>Gran and the player talking, and the same lines as a list.</summary>
public sealed class StoryScreens : ICatalog
{
    /// <summary>
    /// The review's single template holds a line for each speaker and stays hidden. Its height
    /// comes from UIStoryReview, so layout and window share one value.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIConversation>(() =>
        [
            Dim(0.76f),
            TapArea("BackGround").Set<UIButton>(button => button.Silent = true),
            Portrait("assignerRole", "gran").At(-250, 560),
            Group("assignerBubble", default, Speech("assigner", "Gran Winnie", Hue.Plum, up: 1)).At(0, 100),
            Portrait("playerRole", "sprat").At(260, -640),
            Speech("player", "You", Hue.Sea, up: -1).At(0, -220),
            AboveHomeBar(Prompt("continueText").On(Bottom, -230, 110)),
        ]),
        Window<UIStoryReview>(() =>
        [
            Dim(0.85f),
            TapArea("Mask"),
            Panel((1020, 1520),
                ScrollingList("Scroller").Stretched(44, 66, 44, 110).With(new UIMask()),
                Title("", 720, Hue.Plum, "Text"),
                CloseButton("btnClose")),
            Group("ConvTemplate", (930, UIStoryReview.CellHeight), Line("Assigner", "gran", side: -1), Line("Player", "sprat", side: 1))
                .With(new UIStoryReviewCell()).Hidden(),
        ]),
    ];

    static UIRect Portrait(string name, string speaker) => Picture($"Speakers/{speaker}_cameo", (480, 552)).Named(name)
        .Playing(Motion.Loop("sway", 4).TurnZ("", t => 1.6f * Motion.Wave(t)));

    /// <summary>
    /// The sign of up picks the edge for tail and badge and also swaps their sides: 1 puts the tail
    /// at the top, 250 to the left, and -1 at the bottom, 250 to the right. The badge widens with
    /// the name, so "You" gets 150.
    /// </summary>
    static UIRect Speech(string name, string speaker, Hue hue, float up) =>
        Sliced("bubble", (960, 270),
            Picture(up > 0 ? "Clues/tail" : "bubble_tail", (64, 56)).Named(name + "Tail").On(up > 0 ? Top : Bottom, -250 * up, 10 * up),
            Text("", 48, (860, 200)).Named(name + "Text").At(0, 2),
            Badge(speaker, hue, 90 + 20 * speaker.Length).On(up > 0 ? Top : Bottom, 270 * up)).Named(name);

    /// <summary>
    /// Side is -1 for a portrait on the left and 1 for the right, and the bubble shifts the other
    /// way. Portrait and bubble reach about 453 from the middle, inside the template's half-width
    /// of 465.
    /// </summary>
    static UIRect Line(string role, string speaker, float side) => Layer(role,
        Picture($"Speakers/{speaker}_cameo_small", (174, 200)).At(366 * side, 6),
        Sliced("bubble", (700, 204),
            Picture("Clues/tail", (64, 56)).At(360 * side, 0).Turned(-90 * side),
            Text("", 38, (630, 170), TextAlign.Left).Named(role + "Text").At(0, 4))
            .Named(role + "Bubble").At(-104 * side, 0));
}
