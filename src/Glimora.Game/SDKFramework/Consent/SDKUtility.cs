namespace Glimora.Game;

/// <summary>The consent dialog and store rating. The dialog finds this component by its object's name.</summary>
public sealed class SDKUtility : Singleton<SDKUtility>, IAppListener
{
    private const string MarketPage = "market://details?id=";

    // A market tells nobody whether a rating was given, so staying away longer than this counts as one.
    private const int RatingSeconds = 13;

    private long _timeCheck;
    private Action<bool>? _callback;
    private bool isRateUsed;
    private Action? _policyAgree;
    private Action? _policyDisAgree;

    private static long UnixSeconds => (long)Math.Round((Clock.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    public static void RateToOther(string appPkg, string marketPkg) => Phone.Open(MarketPage + appPkg, marketPkg);

    /// <summary>An answer given as none keeps the action of the call before.</summary>
    public void ShowPolicy(Action? agree, Action? disAgree)
    {
        // Traditional Chinese reads the English text.
        var isChinese = NumberManager.LanguageOf(Host.Language) == "Chinese";
        var text = Assets.Text(isChinese ? "privatepolicy" : "privatepolicyen") ?? "";
        PolicyDialog.Show(text.Replace("#####", SDKData.GameTitle), isChinese);
        _policyAgree = agree ?? _policyAgree;
        _policyDisAgree = disAgree ?? _policyDisAgree;
    }

    public void AgreePolicy() => _policyAgree?.Invoke();

    public void DisagreePolicy() => _policyDisAgree?.Invoke();

    /// <summary>Opens the market. When the player returns, the callback hears whether they count as having rated.</summary>
    public void Review(Action<bool> callback)
    {
        _callback = callback;
        RateInMarket();
    }

    public void RateInMarket() => openAPPinMarket(Phone.PackageName);

    public bool isHasRateUs() => isRateUsed;

    public void RateInApp()
    {
    }

    public void openIOSinMarket(string appid)
    {
    }

    public bool isNotchScreen() => false;

    public void openAPPinMarket(string appPkg) => Phone.Open(MarketPage + appPkg);

    public void OnRateToHuawei() => RateToOther(SDKData.Settings.ratedPackage, "com.huawei.appmarket");

    public bool JudgeHaveApp(string pageName) => Phone.InstalledPackages.Contains(pageName);

    public void OpenFacebook() => Phone.Open(JudgeHaveApp("com.facebook.katana") ? SDKData.Settings.socialAppLink : SDKData.Settings.socialWebPage);

    public void OnPause(bool paused)
    {
        if (isRateUsed)
        {
            return;
        }
        if (paused)
        {
            _timeCheck = UnixSeconds;
        }
        else if (_callback is { } callback)
        {
            if (_timeCheck != 0 && UnixSeconds - _timeCheck > RatingSeconds)
            {
                isRateUsed = SDKAdditionData.AlreadyReview = true;
            }
            (_callback, _timeCheck) = (null, 0);
            callback(isRateUsed);
        }
    }
}
