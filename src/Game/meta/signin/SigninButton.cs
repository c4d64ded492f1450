namespace PebbleSort.Meta;

/// <summary>The home screen's way into the sign-in, shown once the sign-in is unlocked, with its badge.</summary>
public sealed class SigninButton : Component
{
    public static Button Build()
    {
        var button = Theme.IconButton(ButtonColor.Orange, "meta/signin", 150).Named("BtnSignIn");
        button.Clicked += SigninDialog.Open;
        button.Node.Holding(Badge.Of(AppriseType.SignInEnter)).Attach(new SigninButton());
        return button;
    }

    protected override void OnEnabled() => Node.Active = ActivitySystem.IsUnlockActive(ActivityEnum.SignIn);
}
