/*
 * Checks the packed form in which a recorded drive travels, and the intake that reads drives from
 * elsewhere. A drive becomes columns of differences between samples, which are compressed and put
 * into a small JSON record; GetDecompressed turns that back. DriveIntake reads the same record
 * with checks on top, and it must answer bad input with InvalidDataException and nothing else. The
 * tests build bad input by changing one part of the packed Example.
 */
using System.Text;
using CsCheck;

namespace Vantorra.Tests.Game.Competition;

public class DriveFormatTests
{
    private static readonly PlayerProfile Ada = new("Ada", "fi", Car.Vette);

    private static readonly TrackData Example = new(Ada, 83.4567f, null,
    [
        new(0f, 1.25f, 0.01f, 5f),
        new(0.02f, 1.5f, 0.0102f, 4.5f, Gas: true),
        new(0.04f, 1.5f, 0.0104f, 3f, Gas: true, Nitro: true),
    ]);

    /// <summary>
    /// After broken JSON and broken parts come broken columns: a single sample, columns of unequal
    /// length, NaN, an unknown pedal letter, a time that goes from 50 back to 30, two steps whose
    /// sum of 4,000,000,000 overflows an int, and 1,000,001 samples that pack into a short text.
    /// </summary>
    public static TheoryData<string> Hostile =>
    [
        "", "null", "[]", "{}", "{\"T\":NaN}", "{\"T\":1e99}",
        Json(Packed with { D = "not base64" }),
        Json(Packed with { P = StringCompression.Compress("null") }),
        Json(Packed with { K = StringCompression.Compress("NaN") }),
        Json(Packed with { T = -5 }),
        WithColumns(new("", "", "", "", "a")),
        WithColumns(new("_20_20", "1_1", "__", "__", "a_a_a")),
        WithColumns(new("_NaN", "_", "_", "_", "a_a")),
        WithColumns(new("_20", "_", "_", "_", "a_?")),
        WithColumns(new("50_-20", "_", "_", "_", "a_a")),
        WithColumns(new("_20", "2000000000_2000000000", "_", "_", "a_a")),
        WithColumns(new(Million, Million, Million, Million, Million.Replace("_", "a_") + "a")),
    ];

    private static TrackDataCompressed Packed => Example.GetCompressed()!;

    private static string Million => new('_', 1_000_000);

    [Fact]
    public void A_drive_packs_to_the_texts_that_other_installations_read()
    {
        // The first value stands whole, later ones as differences, and a zero as nothing. Heights
        // 1.25, 1.5, 1.5 in hundredths give 125, 25 and an empty entry. The pedals add up to a
        // letter counted from a = 0: gas is 16, so q, and nitro adds 1, so r.
        Assert.Equal(
            """{"T":"_20_20","Y":"125_25_","Z":"1000_20_20","A":"50_-5_-15","I":"a_q_r"}""",
            StringCompression.Decompress(Packed.D!));
        Assert.StartsWith("""{"T":83457,"K":"","D":""", Json(Packed));
        Assert.StartsWith("""{"N":"Ada","F":"fi","C":4,"CP":""", StringCompression.Decompress(Packed.P!));

        var read = Packed.GetDecompressed();
        Assert.Equal((Ada, 83.457f, null), (read.Profile, read.Time, read.DeathData));
        Assert.Equal(Example.Data.Select(Rounded), read.Data.Select(Rounded));
        Assert.Null((Example with { Data = [] }).GetCompressed());
    }

    [Fact]
    public void Ties_round_to_even_and_deaths_parts_and_pedals_come_back()
    {
        Assert.Equal([12, 14, 0, -2], ((float[])[12.5f, 13.5f, -0.5f, -1.5f]).Select(value => DriveText.CompressFloat(value, 1)));

        var drive =
            new TrackData(Ada with { CarParts = [] }, 1f, [0f, 2.5f], [new(0f, 0f, 0f, 0f, true, true, true, true, true)]);
        var read = drive.GetCompressed()!.GetDecompressed();
        // All five pedals make 31; the capitals follow z = 25, so A is 26 and F is 31.
        Assert.Equal("F", TrackDataPointsCompressed.Of(drive.Data).I);
        Assert.Equal([0f, 2.5f], read.DeathData!);
        Assert.Equal(drive.Data, read.Data);
        Assert.Empty(read.Profile.CarParts!);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_drive_is_refused(string json) => Assert.Throws<InvalidDataException>(() => DriveIntake.ReadDrive(json));

    [Fact]
    public void Damaged_bytes_are_refused_or_read_but_never_crash()
    {
        using var player = Player.InMenu();
        var (drive, profile) = (Json(Packed), JsonHelpers.Serialize(StringCompression.Compress(Ada.GetCompressed())));
        Gen.Select(Gen.Bool, Gen.Int[0, 10_000], Gen.Byte.Array[1, 6]).Sample((isDrive, at, noise) =>
        {
            // CsCheck may run the sample on another thread than the one that set the player up,
            // and threads: 1 keeps two samples from using its world at once.
            player.Game.World.MakeCurrent();
            var bytes = Encoding.UTF8.GetBytes(isDrive ? drive : profile);
            // The remainder keeps the noise inside the array: with 200 bytes and 6 of noise it
            // starts at 193 at the latest. The text must be longer than the noise.
            noise.CopyTo(bytes, at % (bytes.Length - noise.Length));
            var text = Encoding.UTF8.GetString(bytes);
            Assert.True(Record.Exception(() => isDrive ? DriveIntake.ReadDrive(text) : (object)DriveIntake.ReadProfile(text))
                is null or InvalidDataException);
        }, iter: 1500, threads: 1);
    }

    [Theory]
    [InlineData(39)]
    [InlineData(-1)]
    public void A_stranger_arrives_in_a_known_car_with_known_parts_and_a_plain_name(int car)
    {
        using var player = Player.InMenu();
        var known = CarDataManager.Instance.GetDefaultCarParts(Car.Charger)[0];
        var stranger = new PlayerProfile($"<size=900%>\n{new string('x', 3000)}", null, (Car)car, [known, 987_654, -3]);

        var profile = DriveIntake.ReadDrive(Json((Example with { Profile = stranger }).GetCompressed()!)).Profile;

        Assert.Equal(Car.Charger, profile.Car);
        Assert.Equal([known], profile.CarParts!);
        Assert.Matches("^[^<\n]{1,24}$", profile.Name);
    }

    [Fact]
    public void A_replay_turns_through_the_half_turn_and_survives_two_samples_of_one_moment()
    {
        var replay = new GhostReplay([new(0f, 1f, 0f, 175f), new(1f, 3f, 0.5f, -175f), new(1f, 9f, 0.1f, 0f)]);

        // From 175 to -175 the short way is 10 degrees through the half turn, so the middle is 180
        // with either sign, not 0.
        Assert.Equal((2f, 0.25f, 180f), (replay.PoseAt(0.5f).Y, replay.PoseAt(0.5f).Z, MathF.Abs(replay.PoseAt(0.5f).AngleX)));
        // Past the end the first of the two samples at 1 s holds, so the height is 3 and not 9.
        Assert.Equal(3f, replay.PoseAt(7f).Y);
    }

    private static string Json(TrackDataCompressed packed) => JsonHelpers.Serialize(packed);

    private static string WithColumns(TrackDataPointsCompressed columns) =>
        Json(Packed with { D = StringCompression.Compress(columns) });

    /// <summary>
    /// Adding up differences leaves small float errors in time and Z, so these are rounded before
    /// the comparison; height and angle must match exactly.
    /// </summary>
    private static TrackDataPoint Rounded(TrackDataPoint sample) =>
        sample with { Time = MathF.Round(sample.Time, 5), Z = MathF.Round(sample.Z, 6) };
}
