namespace Glimora.Game;

/// <summary>One configurable service and, for an ad service, the kinds of ad taken from it.</summary>
public sealed class SDKUnitState
{
    public SDKUnitInfo sdkInfo = new();
    public SDKPackageTheme sdkTheme;
    public string sdkType = "";
    public string sdkName = "";

    private Action<string, bool>? onSelectedChange;

    public SDKUnitState()
    {
    }

    public SDKUnitState(SDKPackageTheme sdkTheme, string sdkType, string sdkName)
    {
        this.sdkTheme = sdkTheme;
        this.sdkType = sdkType;
        this.sdkName = sdkName;
    }

    public bool selected { get; set => Change(ref field, value); }

    public bool bannerSelected { get; set => Change(ref field, value); } = true;

    public bool interSelected { get; set => Change(ref field, value); } = true;

    public bool videoSelected { get; set => Change(ref field, value); } = true;

    /// <summary>The listener hears the unit's type and whether the unit is selected, whichever flag changed.</summary>
    public void AddListener(Action<string, bool> callback) => onSelectedChange += callback;

    public void RemoveListener(Action<string, bool> callback) => onSelectedChange -= callback;

    private void Change(ref bool flag, bool value)
    {
        if (flag != value)
        {
            flag = value;
            onSelectedChange?.Invoke(sdkType, selected);
        }
    }
}
