/*
 * Keeps the running totals behind the end panel and words each event. RecordHit and RecordKill
 * update the entries in _playersStatus, put a random phrase in the status line and refresh the top
 * figures through Top. The phrases must have been loaded before the first of these calls.
 */
using System.Text.Json;

namespace Zorvane.Game;

// Commenting on each hit and kill with a phrase, and keeping every player's totals.
public sealed partial class UI_MultiplayerMatchEnd
{
    public void LoadResourceTextfile()
    {
        var text = Assets.Load<string>("phrases") ?? throw new InvalidOperationException("The content has no phrases.");
        // Each type may occur only once in the file, since ToDictionary throws on a duplicate key.
        _phrases = JsonSerializer.Deserialize<Phrases>(text)!.phrases.ToDictionary(phrase => phrase.type, phrase => phrase.phrases);
    }

    static string Phrased(MultiplayerPhraseType type, params object[] names) => string.Format(GetRandomPhrase(type), names);

    void RecordHit(string target, string shooter, int damage)
    {
        // The target must be a listed player. The shooter need not be: then the damage taken still
        // counts, but nobody is credited and no phrase appears.
        _playersStatus[target].totalDamageTaken += damage;
        if (_playersStatus.TryGetValue(shooter, out var attacker))
        {
            attacker.totalDamageCaused += damage;
            // Tested from the top down: 20 is high, 16 still high, 15 medium, 5 still medium and 4
            // low.
            var type = damage switch
            {
                >= 16 => MultiplayerPhraseType.shoot_high,
                >= 5 => MultiplayerPhraseType.shoot_medium,
                _ => MultiplayerPhraseType.shoot_low,
            };
            _status.Text = Phrased(type, shooter, target);
        }

        UpdateTopDamage();
        UpdatePlayerData();
    }

    void RecordKill(string target, string shooter, int damage)
    {
        if (_playersStatus.TryGetValue(shooter, out var attacker))
        {
            // The fatal damage is added here, so reporting the same blow to RecordHit as well
            // would count it twice.
            attacker.totalDamageCaused += damage;
            attacker.killCount++;
        }

        _status.Text = Phrased(MultiplayerPhraseType.kill, shooter, target);
        _playersStatus[target].IsDead = true;
        _playersStatus[target].totalDamageTaken += damage;
        // The local player's own death opens the detail panel at once, without waiting for the
        // match to end.
        if (target == _owner)
        {
            _result.Text = Phrased(MultiplayerPhraseType.loose, target);
            ShowDetail();
            UpdatePlayerData();
        }

        UpdateTopDamage();
        UpdateTopKill();
    }

    string Top(string key, Func<MatchPlayerData, int> figure)
    {
        // Needs at least one listed player. On a tie MaxBy keeps the first, so while all figures
        // are 0 the player listed first is named.
        var (name, best) = _playersStatus.MaxBy(player => figure(player.Value));
        return Localization.Format(key, name, figure(best));
    }

    sealed record Phrases(Phrase[] phrases);

    sealed record Phrase(MultiplayerPhraseType type, string[] phrases);

    sealed class MatchPlayerData(Label line)
    {
        public readonly Label statusText = line;
        public int totalDamageTaken;
        public int totalDamageCaused;
        public int killCount;
        public bool IsDead;
    }
}
