/// <summary>What the publisher needs to package the game for its stores. Nothing reads it at run time.</summary>
[Saved]
public sealed class QuarloBuildSettings
{
    /// <summary>
    /// Both are created together with the settings, so a fresh object already has empty strings and
    /// lists in place of nulls.
    /// </summary>
    public Platform Android = new(), IOS = new();
    public string CompanyName = "", CompanyAddress = "";
    public string PrivacyPolicyUpdated = "", PrivacyPolicyValidFrom = "";
    public List<Service> AdvertNetworks = [], PushServices = [];
    public bool SplashAdverts, RewardedAdverts, FullScreenAdverts, FloatingAdvertBall;
    public bool AccountLogin, Purchases, Debug;

    [Saved]
    public sealed class Platform
    {
        public string AppId = "", AppName = "", Channel = "";
        /// <summary>
        /// The array starts with three separate entries, so slots 0 to 2 can be filled in without
        /// creating them first.
        /// </summary>
        public Service[] CarrierLogins = [new(), new(), new()];
        public string DeepLinkId = "", UrlScheme = "";
        public string SplashGroupId = "";
        public string LoginId = "", LoginKey = "";
        /// <summary>
        /// Starts at 1, where a plain int field would start at 0.
        /// </summary>
        public int LoginMode = 1;
    }

    [Saved]
    public sealed class Service
    {
        public bool Enabled;
        public string Name = "", Id = "", Key = "";
    }
}
