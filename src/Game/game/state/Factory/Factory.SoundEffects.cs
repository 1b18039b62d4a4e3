/*
 * Holds one audio profile for each sound event of the game, plus a list of profiles for monster
 * attacks. Callers read most entries straight from their fields; the environment music can also be
 * picked by number through GetEnvMusic, which keeps no state and only maps an id to one of five
 * fields. Each field starts with an object of its own, so a new catalogue has no null entry before
 * its profiles are filled in.
 */
using System.Collections.Generic;
using Critterholm;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>The game's sound catalogue; each screen and entity plays the entries named for its events.</summary>
    public class SoundEffects
    {
        /// <summary>
        /// Doubles as the fallback of GetEnvMusic: ids 0, -1 and 5 all fall to the switch's last
        /// arm and get this profile, so a change here is heard for any id without an arm.
        /// </summary>
        public OldAudioPlayer.AudioPlayerProfile env0_music = new();
        public OldAudioPlayer.AudioPlayerProfile env1_music = new();
        public OldAudioPlayer.AudioPlayerProfile env2_music = new();
        public OldAudioPlayer.AudioPlayerProfile env3_music = new();
        /// <summary>
        /// Highest id with its own arm in GetEnvMusic; music for id 5 needs both a new field and a
        /// new arm, or env0_music is returned.
        /// </summary>
        public OldAudioPlayer.AudioPlayerProfile env4_music = new();
        public OldAudioPlayer.AudioPlayerProfile buttonClick = new();
        public OldAudioPlayer.AudioPlayerProfile homeStateOpen = new();
        public OldAudioPlayer.AudioPlayerProfile exploreStateOpen = new();
        public OldAudioPlayer.AudioPlayerProfile battleStateOpen = new();
        public OldAudioPlayer.AudioPlayerProfile battleStateClick = new();
        /// <summary>
        /// Kept apart from the battleState pair, so changing one pair leaves the other as it was.
        /// </summary>
        public OldAudioPlayer.AudioPlayerProfile bossCampBattleStateOpen = new();
        public OldAudioPlayer.AudioPlayerProfile bossCampBattleStateClick = new();
        public OldAudioPlayer.AudioPlayerProfile win = new();
        public OldAudioPlayer.AudioPlayerProfile lose = new();
        /// <summary>
        /// Starts as an empty list, not as one ready profile, so an index is valid only below its
        /// Count and even index 0 throws until an entry is added.
        /// </summary>
        public List<OldAudioPlayer.AudioPlayerProfile> monsterAttacks = new();
        public OldAudioPlayer.AudioPlayerProfile monsterSpecialAttackHit = new();
        public OldAudioPlayer.AudioPlayerProfile monsterDeath = new();
        public OldAudioPlayer.AudioPlayerProfile monsterLevelUp = new();
        public OldAudioPlayer.AudioPlayerProfile monsterEvolveStart = new();
        public OldAudioPlayer.AudioPlayerProfile monsterEvolveDone = new();
        public OldAudioPlayer.AudioPlayerProfile monsterHeal = new();
        public OldAudioPlayer.AudioPlayerProfile monsterRescue = new();
        public OldAudioPlayer.AudioPlayerProfile monsterRevive = new();
        public OldAudioPlayer.AudioPlayerProfile resourceBoxOpen = new();
        public OldAudioPlayer.AudioPlayerProfile openBossCampGift = new();
        public OldAudioPlayer.AudioPlayerProfile magnetCatch = new();
        public OldAudioPlayer.AudioPlayerProfile battleWinReward = new();
        public OldAudioPlayer.AudioPlayerProfile npcLookAtPlayer = new();
        public OldAudioPlayer.AudioPlayerProfile playerDropItem = new();
        public OldAudioPlayer.AudioPlayerProfile playerGetItem = new();

        /// <summary>The music of environments 1 to 4; every other id plays the first environment's.</summary>
        public OldAudioPlayer.AudioPlayerProfile GetEnvMusic(int envId) => envId switch
        {
            1 => env1_music,
            2 => env2_music,
            3 => env3_music,
            4 => env4_music,
            _ => env0_music,
        };
    }
}
