/*
 * Leads one player through registering, logging out and deleting an account against a test server,
 * with a picture at each stop. The steps form a single chain: each click needs the page that the
 * step before it left open.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Each page of the account screen.</summary>
internal sealed class AccountShots : IShotGroup
{
    public string Name => "account";

    public void Take(Photographer photographer)
    {
        using var server = new TestServer();
        using var player = Player.InMenu(new Scenario { Server = server.Address }).OpenAccount();
        void Shoot(string name) => photographer.Shoot(name, player.Wait(0.6f).Game.World);

        Shoot("start");
        player.Click("Register").Type("Address", "ada@example.org");
        Shoot("address");
        player.Click("Send code").EnterCode("000-000");
        Shoot("wrong-code");
        // The argument is read only after the calls ahead of it have run, so the code is the last
        // one mailed once the entry page shows.
        player.Click("Back").Click("Send code").WaitToSee("Enter the code").EnterCode(server.LastMailedCode);
        Shoot("linked");
        player.Click("Log out");
        Shoot("log-out");
        player.Click("Cancel").Click("Delete account");
        Shoot("delete");
        player.Click("Delete").PressDown("Hold to delete").Wait(2f);
        Shoot("hold");

        using var offline = Player.InMenu().OpenAccount();
        photographer.Shoot("offline", offline.Wait(0.6f).Game.World);
    }
}
