namespace Quorvane;

/// <summary>Signs the player in to the game services or out of them, and says which it will do.</summary>
/// <param name="signInText">A text or its key, as is <paramref name="signOutText"/>.</param>
public sealed class SignInButton(KitButton button, string signInText, string signOutText) : Behaviour
{
    public static SceneObject Build(SceneObject root, string signInText, string signOutText)
    {
        var button = root.TextButton("", ButtonColor.Green, Art.Icon("gamepad"));
        button.Clicked += root.Add(new SignInButton(button, signInText, signOutText)).Toggle;
        return root;
    }

    protected override void OnEnable() => RefreshLabel();

    private void Toggle()
    {
        if (GameServices.IsSignedIn)
        {
            GameServices.SignOut();
            RefreshLabel();
        }
        else
        {
            GameServices.SignIn(_ => RefreshLabel());
        }
    }

    private void RefreshLabel() =>
        button.Label!.Text = LanguageManager.GetString(GameServices.IsSignedIn ? signOutText : signInText);
}
