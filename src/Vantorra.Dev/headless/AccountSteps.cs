namespace Vantorra.Dev.Headless;

/// <summary>A player's way through the account screen.</summary>
public static class AccountSteps
{
    extension(Player player)
    {
        /// <summary>From the main menu.</summary>
        public Player OpenAccount() => player.Click("Settings").Click("Account").Click("Manage account");

        public Player SendAddress(string address) => player.Type("Address", address).Click("Send code");

        public Player EnterCode(string code) =>
            player.WaitToSee("Enter the code").Type("Code start", code[..3]).Type("Code end", code[^3..]).Click("Confirm");
    }
}
