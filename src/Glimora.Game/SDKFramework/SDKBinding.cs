/*
 * Starts the service adapters named in the configuration and keeps them for the game's calls.
 * OnCreated lets one instance live, then either starts everything or first shows the policy, with
 * AcceptPolicy leading to the same Initial. Initial reads the configuration, brings up the common
 * services, then the adapters, and leaves the additional data for later. The other operations read
 * the adapter fields set here, and a null field means that there is nothing to forward to.
 */
namespace Glimora.Game;

/// <summary>
/// The game's one way to ads, analytics, rating and ranks. Nothing starts before the player accepts the privacy policy,
/// and an operation without an adapter answers false or does nothing.
/// </summary>
public sealed partial class SDKBinding : Singleton<SDKBinding>
{
    public const string PolicyKey = "__QV_POLICY__";

    private const float AdditionDelay = 2;
    private const int BannerPosition = 1;

    /// <summary>
    /// Static, so it outlasts a scene and lets a second instance see that one has already started.
    /// </summary>
    private static bool alreadyInitial;

    /// <summary>
    /// Keyed by sdkName and kept in the order of registration, which is the order in which Report
    /// calls the adapters.
    /// </summary>
    private readonly OrderedDictionary<string, IAnalysticManager> analysticSDKDic = [];
    private IBannerAdsManager? bannerAdsManager;
    private IInterAdsManager? interAdsManager;
    private IVideoAdsManager? videoAdsManager;
    private IGameCenterManager? gameCenterManager;
    private IFeedbackManager? feedbackManager;
    private IShareManager? shareManager;

    /// <summary>
    /// Emptied by OnFrame. Queue does no locking, so add actions from the thread that runs the
    /// frames.
    /// </summary>
    public Queue<Action> actionsQueue { get; } = [];
    public SDKAdditionData? additionData { get; private set; }

    protected override void OnCreated()
    {
        if (alreadyInitial)
        {
            // A scene that carries its own copy would otherwise start the adapters again.
            Object.Destroy();
            return;
        }
        alreadyInitial = true;
        Instance = this;
        Object.KeepAcrossScenes();
        // Has to come before the branch, since ShowPolicy is called on this component.
        AddScriptsToScene<SDKUtility>(true);
        if (Preferences.GetInt(PolicyKey) == 1)
        {
            Initial();
        }
        else
        {
            SDKUtility.Instance.ShowPolicy(AcceptPolicy, Host.Quit);
        }
    }

    protected override void OnFrame()
    {
        // Actions queued by a running action are run in the same frame, so one that keeps queuing
        // itself would never let the frame end.
        while (actionsQueue.TryDequeue(out var action))
        {
            action();
        }
    }

    private static void AddScriptsToScene<T>(bool dontDestroy) where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name).Add<T>().Object;
        if (dontDestroy)
        {
            holder.KeepAcrossScenes();
        }
    }

    private static void InitCommonScripts()
    {
        AddScriptsToScene<UFThreadLoom>(true);
        AddScriptsToScene<SDKService>(true);
        var service = SDKService.Instance;
        service.getDeviceInfo();
        // The server has to be chosen before registration begins; a player's ChosenServer wins
        // over the configured one when it is not null.
        Registrations.SwitchTo(SDKData.ChosenServer ?? SDKData.Settings.accountServer);
        service.startRegister((registered, _) =>
        {
            if (registered)
            {
                // Guest login waits for a successful registration, and its own result is ignored.
                service.loginWithGuest((_, _) => { });
            }
        });
    }

    /// <summary>
    /// kind tells apart the classes of one ads unit: the name "Abc" with "Video" looks up the class
    /// name for "AbcVideo". A null result leaves that service without an adapter.
    /// </summary>
    private static T? Create<T>(SDKUnitState unit, string kind = "") where T : class =>
        SDKFactory.CreateSceneInstance<T>(SDKFactory.GetSDKClassName(unit.sdkName + kind), dontDestroy: true);

    private static T? Start<T>(SDKUnitState unit, string kind = "") where T : class, ISDKAdapter
    {
        var adapter = Create<T>(unit, kind);
        adapter?.Initial(unit.sdkInfo);
        return adapter;
    }

    private void AcceptPolicy()
    {
        // Stored before Initial, so that HasConsent already holds while the services start, and
        // later runs skip the panel.
        Preferences.SetInt(PolicyKey, 1);
        Initial();
    }

    private void Initial()
    {
        var configData = SDKConfigReader.ReadConfigData(SDKChannelType.channel);
        InitCommonScripts();
        InitSDKByConfig(configData);
        Run(DelayInitial());
    }

    /// <summary>
    /// additionData stays null for the first two seconds after Initial; the wait doesn't block the
    /// game.
    /// </summary>
    private IEnumerator<Wait> DelayInitial()
    {
        yield return Wait.Seconds(AdditionDelay);
        InitAdditionData();
    }

    private void InitAdditionData() => additionData = new SDKAdditionData();

    private void InitSDKByConfig(SDKConfigData configData)
    {
        // Except for analytics, a theme has one field per kind of adapter, so a later selected
        // unit replaces an earlier one. An unknown theme is logged and the loop goes on.
        foreach (var unit in configData.allState.Where(unit => unit.selected))
        {
            switch (unit.sdkTheme)
            {
                case SDKPackageTheme.Analystic:
                    InitAnalytics(unit);
                    break;
                case SDKPackageTheme.Share:
                    shareManager = Start<IShareManager>(unit);
                    break;
                case SDKPackageTheme.Ads:
                    InitAds(unit);
                    break;
                case SDKPackageTheme.Feedback:
                    feedbackManager = Start<IFeedbackManager>(unit);
                    break;
                case SDKPackageTheme.Leaderboard:
                    gameCenterManager = Start<IGameCenterManager>(unit);
                    break;
                default:
                    Log.Error("SDKPackageTheme不存在该类型");
                    break;
            }
        }
    }

    private void InitAnalytics(SDKUnitState unit)
    {
        if (Start<IAnalysticManager>(unit) is { } analytics)
        {
            // Add throws on a repeated key, so selected analytics units need distinct names.
            analysticSDKDic.Add(unit.sdkName, analytics);
        }
    }

    private void InitAds(SDKUnitState unit)
    {
        // The three flags are independent, so one unit may supply any mix of ad kinds, and
        // different units may supply one each.
        if (unit.interSelected)
        {
            interAdsManager = Start<IInterAdsManager>(unit, "Inter");
        }
        if (unit.videoSelected)
        {
            videoAdsManager = Start<IVideoAdsManager>(unit, "Video");
        }
        if (unit.bannerSelected)
        {
            // Start can't be used here, as banners lack the ISDKAdapter interface that it
            // requires. The banner begins hidden and waits for ShowBanner.
            bannerAdsManager = Create<IBannerAdsManager>(unit, "Banner");
            bannerAdsManager?.Initial(unit.sdkInfo, BannerPosition);
            HideBanner();
        }
    }

    /// <summary>
    /// True means that the call was made and returned; an exception from the adapter passes through
    /// to the caller.
    /// </summary>
    private static bool Forward<T>(T? adapter, Action<T> call) where T : class
    {
        if (adapter == null)
        {
            return false;
        }
        call(adapter);
        return true;
    }
}
