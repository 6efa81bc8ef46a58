namespace Glimora.Game;

/// <summary>The age panel, in four layouts: two ask for a birth year, one for a confirmation, one for that and two consents.</summary>
public sealed class AgeGateManager : Component
{
    public const string PassedKey = "_QV_AGE_GATE_";

    public SceneObject TYPE1 = null!;
    public Text Year1 = null!;
    public SceneObject TYPE2 = null!;
    public Text Year2 = null!;
    public SceneObject TYPE3 = null!;
    public Text ageText3 = null!;
    public SceneObject TYPE4 = null!;
    public Text ageText4 = null!;
    public Toggle policy = null!;
    public Toggle Terms = null!;

    private int _age;
    private int _type;

    public void SetAgeLayer(int type, string age)
    {
        if (!int.TryParse(age, out var limit))
        {
            return;
        }
        (_age, _type) = (limit, type);
        (TYPE1.Active, TYPE2.Active, TYPE3.Active, TYPE4.Active) = (type == 1, type == 2, type == 3, type == 4);
        ageText3.Value = string.Format(XLocalization.Get("* I am at least {0} years old."), limit);
        ageText4.Value = string.Format(XLocalization.Get("Please Confirm you are over {0} years old to continue playing this game"), limit);
    }

    public void privatePolicyUrl() => Open(SDKData.Settings.privacyPolicyPage);

    public void termsOfUseUrl() => Open(SDKData.Settings.termsOfUsePage);

    public void confirmBtn()
    {
        var passes = _type switch
        {
            1 => IsOldEnough(Year1),
            2 => IsOldEnough(Year2),
            3 => true,
            4 => Terms.IsOn && policy.IsOn,
            _ => false,
        };
        if (passes)
        {
            Object.Hide();
            Preferences.SetInt(PassedKey, 1);
        }
    }

    // Without a web page, the policy that the game carries is all that a player is asked to accept.
    private static void Open(string page)
    {
        if (page == "")
        {
            PlatformInfo.ShowPolicyAgain();
        }
        else
        {
            Phone.Open(page);
        }
    }

    private bool IsOldEnough(Text year) => int.TryParse(year.Value, out var born) && Clock.Now.Year - born >= _age;
}
