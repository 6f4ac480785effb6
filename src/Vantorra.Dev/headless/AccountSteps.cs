namespace Vantorra.Dev.Headless;

/// <summary>A player's way through the account screen.</summary>
public static class AccountSteps
{
    extension(Player player)
    {
        /// <summary>From the main menu.</summary>
        public Player OpenAccount() => player.Click("Settings").Click("Account").Click("Manage account");

        public Player SendAddress(string address) => player.Type("Address", address).Click("Send code");

        /// <summary>Types the code's six characters on from the first box, which hands the keys on to the second.</summary>
        public Player EnterCode(string code) =>
            player.WaitToSee("Enter the code").Click("Code start").TypeOn(code.Replace("-", "", StringComparison.Ordinal)).Click("Confirm");
    }
}
