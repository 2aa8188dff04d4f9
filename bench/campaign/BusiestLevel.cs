namespace Zorvane.Bench;

/// <summary>Times the frames of the level with the most turrets while they probe for shots at a player who cannot die.</summary>
static class BusiestLevel
{
    const string Scene = "7 - Level4";
    // Long enough for every path of the fight to have been compiled and tiered up; a player's first minute pays for that.
    const float WarmUpSeconds = 60;
    const float MeasuredSeconds = 60;

    public static void Measure(Report report)
    {
        using var game = TestGame.Open(Scene);
        new LevelDriver(game).Begin();
        var ship = game.Find<ShipSystem>();
        ship._healthComponent.SetHealthValue(1_000_000);
        game.Run(WarmUpSeconds);

        var (samples, probing, allocated) = (new List<double>(), 0, 0L);
        game.FrameMeasured = (elapsed, bytes) =>
        {
            if (Roster<TurretController>.All.Count == 0) return;

            samples.Add(elapsed.TotalMilliseconds);
            allocated += bytes;
            if (Scenes.FindAll<Probe>().Count > 0) probing++;
        };
        for (var frames = 0; frames < MeasuredSeconds / game.FrameSeconds; frames++)
        {
            // Speeches would stand the game still; nobody is there to read them.
            if (Scenes.FindAll<UI_CharacterSpeech>().Find(speech => speech._speechPanel.IsActiveInHierarchy) is { } speech)
                game.Click(speech._btnAction.Object);
            game.Step();
        }

        game.FrameMeasured = null;
        report.Note($"turrets in {Scene}", Roster<TurretController>.All.Count);
        report.Note("frames with probes in flight", probing);
        report.Note("allocated per frame", allocated / Math.Max(1, samples.Count), "bytes");
        report.Note("median frame without drawing", Report.Percentile(samples, 0.5), "ms");
        report.Note("95th percentile frame without drawing", Report.Percentile(samples, 0.95), "ms");
        report.AtMost("99th percentile frame without drawing", Report.Percentile(samples, 0.99), 4, "ms");
    }
}
