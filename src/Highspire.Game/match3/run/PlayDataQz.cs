using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>The running level: its index, its game type and its own winning condition.</summary>
public readonly record struct PlayDataQz(int mLevelIx, GameTypes mPlayMode, GameWinningCondition mWinCond);
