/*
 * Builds the coin and energy displays from the kit's pills. CurrencyBar assembles the children
 * first, then finds them by name to fill the controller's fields. Part throws unless a name occurs
 * exactly once, so a renamed element must be renamed in its lookup too, including those made in
 * EnergyPill.
 */
namespace LowTide.Content;

public static partial class Kit
{
    /// <summary>
    /// Shared by both pills, since Pill derives its letter and icon sizes from the height.
    /// </summary>
    const float PurseHeight = 76;

    /// <summary>The coin pill. Its icon can be the target of a <see cref="CoinFlyIn"/>.</summary>
    public static UIRect Purse(string amountName = "TextCoin", string iconName = "ImageCoin", float width = 320) =>
        Pill(amountName, "coin", (width, PurseHeight), iconName).Do(pill => pill.Part(iconName).With(new Animator
        {
            States =
            [
                Motion.Once(CoinFlyIn.ShakeState, 0.3f)
                    .Scale("", (0, 1), (0.06f, 1.3f), (0.3f, 1))
                    .TurnZ("", t => 14 * (1 - t) * Motion.Wave(t, cycles: 2)),
            ],
        }));

    /// <summary>The coins and the energy, 720 wide. It keeps itself up to date, and the energy opens its popup.</summary>
    public static UIRect CurrencyBar() =>
        Group("CurrencyBar", (720, 110),
                Purse("txtCoin", "Image").Named("Coin").At(Left, 30),
                Group("", (330, 110), EnergyPill(), Sliced("square_leaf", (96, 102), Icon("plus", 60).At(0, 8)).At(Right).Scaled(0.85f))
                    .Tappable("BtnEnergy").At(Right),
                Headline("", 34, (200, 48)).Named("TxtEnergyTime").At(185, -62))
            .With(bar => new CurrencyController
            {
                _txtCoin = bar.Part<UILabel>("txtCoin"),
                _txtEnergy = bar.Part<UILabel>("TxtEnergy"),
                _txtEnergyRecoverTime = bar.Part<UILabel>("TxtEnergyTime"),
                _imgEnergyRecoverBar = bar.Part<UIImage>("ImgEnergyBar"),
                _btnEnergy = bar.Part<UIButton>("BtnEnergy"),
                _transFlyCoin = bar.Part("Image"),
            });

    static UIRect EnergyPill() => Pill("TxtEnergy", "energy", (280, PurseHeight)).At(Left, 26).Do(pill =>
    {
        // Insets of 40 and 8 leave a bar of 200 x 60 inside the 280 x 76 pill.
        var recovery = Sliced("fill_coral", default).Named("ImgEnergyBar").Stretched(40, 8, 40, 8).Tinted(Color.White with { A = 0.6f });
        recovery.Get<UIImage>().Fill = ImageFill.Rightward;
        recovery.SetParent(pill);
        // Set after the parent, as it orders siblings: first place draws the bar behind the amount
        // and icon.
        recovery.SiblingIndex = 0;
        // Replaces Pill's gold and its uneven insets, which centres the amount.
        pill.Part("TxtEnergy").Tinted(Color.White).Stretched(60, 0, 60, 0);
    });
}
