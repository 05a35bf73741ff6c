#!/usr/bin/env python3
"""Crash safety: starts the built game in --demo, kills it with SIGKILL at a random moment, and checks the store.

After every kill the store must open, pass SQLite's integrity check, never have been moved aside as
damaged, and no value that only grows (levels reached, counters, unlocks, once-only flags) may have gone
back. No wheel spin may be lost: every spin earned (one with each fifth main-run win), started (the menu's
free spin, which the demo spends whenever it is due) or still owed when the run began was either paid in the
run or is still owed after the kill. The data folder is kept from
run to run, so progress builds up the way a player's does; between runs a spent free spin is made due again,
as if its 23 hours had passed, so that every run from the menu spins its wheel.

  .ci/crash_safety.py [--runs N] [--seed S] [--game CMD...]
The default game is the built Release desktop game run through dotnet; a display must be set (DISPLAY).
"""
import argparse
import glob
import os
import random
import shlex
import shutil
import signal
import sqlite3
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DEFAULT_GAME = "dotnet " + os.path.join(ROOT, "src/Pulpfire.Desktop/bin/Release/net10.0/Pulpfire.Desktop.dll")

# Values the game only ever raises (or sets once): none may be lower after a kill than before it.
GROWING = [
    "MapLevelHigh", "FruitCount", "JuicesCount", "BonusLevelCount", "SpinCount",
    "levelEndCounter", "levelEndCounter2", "levelEndCounter3", "Level_Ball", "Color_Level",
    "Toturial", "PrivacyAge", "FirstTimeSpin", "PandaStart", "Extra_Once",
    "smashIt", "juiceShop", "warrior", "tryYourLuck", "bonusPlay", "MapPlay",
    "fb_visit", "insta_visit", "youtube_visit", "Pack0", "Pack1", "Pack2",
]
GROWING_FAMILIES = ["UnlockWeapon", "Bg_unlocked", "Juicer_unlocked", "weapon_unlocked"]
# Texts written once and never changed after.
WRITTEN_ONCE = ["Reward_Claim_Datetime"]
# Every fifth main-run win earns a spin of the level's wheel.
WHEEL_EVERY = 5


def read_store(path):
    """Opens the store read-only, checks it, and returns its values; raises on any failure."""
    connection = sqlite3.connect("file:" + path + "?mode=ro", uri=True, timeout=5)
    try:
        check = connection.execute("PRAGMA integrity_check").fetchall()
        if check != [("ok",)]:
            raise RuntimeError("integrity check failed: " + repr(check[:5]))
        return dict(connection.execute("SELECT name, value FROM progress").fetchall())
    finally:
        connection.close()


def growing_keys(values):
    keys = set(GROWING)
    for name in values:
        for family in GROWING_FAMILIES:
            if name.startswith(family) and name[len(family):].isdigit():
                keys.add(name)
    return keys


def went_back(before, after):
    faults = []
    for key in sorted(growing_keys(before)):
        old, new = before.get(key, 0), after.get(key, 0)
        if isinstance(old, int) and isinstance(new, int) and new < old:
            faults.append(key + " went back from " + str(old) + " to " + str(new))
    for key in WRITTEN_ONCE:
        if key in before and after.get(key) != before[key]:
            faults.append(key + " changed from " + repr(before[key]) + " to " + repr(after.get(key)))
    return faults


def owed(values):
    """The wheel spins the store holds as owed: the level's one and the menu's count."""
    return (1 if values.get("LevelSpinOwed", 0) else 0) + max(0, values.get("MenuSpinsOwed", 0))


def spins_lost(before, after):
    """The wheel spins owed, earned or started since the last reading that were neither paid nor are still owed."""
    old, new = before.get("LevelNo", 0), after.get("LevelNo", 0)
    earned = sum(1 for level in range(old + 1, new + 1) if level % WHEEL_EVERY == 0)
    # The menu's free spin is spent with a new "AfterSpinUsed"; the spin it starts is owed in the same change.
    started = 1 if after.get("AfterSpinUsed") != before.get("AfterSpinUsed") and after.get("FreeSpinAvailable") == 0 else 0
    owed_before, owed_after = owed(before), owed(after)
    paid = after.get("SpinCount", 0) - before.get("SpinCount", 0)
    lost = owed_before + earned + started - paid - owed_after
    if lost > 0:
        return ["%d wheel spin(s) lost: LevelNo %d to %d earned %d, menu free spins started %d, %d owed before, %d paid, %d owed after"
                % (lost, old, new, earned, started, owed_before, paid, owed_after)]
    return []


def free_spin_due_again(path, values):
    """Marks the menu's spent free spin as due, as the game does once its wait is over."""
    if values.get("FreeSpinAvailable", 0) != 0:
        return values
    connection = sqlite3.connect(path, timeout=5)
    try:
        with connection:
            connection.execute("UPDATE progress SET value = 1 WHERE name = 'FreeSpinAvailable'")
    finally:
        connection.close()
    return dict(values, FreeSpinAvailable=1)


def main():
    sys.stdout.reconfigure(line_buffering=True)
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--runs", type=int, default=100)
    parser.add_argument("--seed", type=int, default=int(time.time()))
    parser.add_argument("--game", default=DEFAULT_GAME, help="command that starts the game (default: the built dll)")
    parser.add_argument("--longest", type=float, default=25.0, help="latest kill of a run from the menu, in seconds after the start")
    args = parser.parse_args()
    if not os.environ.get("DISPLAY"):
        print("crash safety: no DISPLAY set; start Xvfb and set DISPLAY first")
        return 2

    rng = random.Random(args.seed)
    data = tempfile.mkdtemp(prefix="pulpfire-crash-")
    store = os.path.join(data, "progress.db")
    previous = {}
    faults = []
    kills_before_store = 0
    started = time.monotonic()
    print("crash safety: %d runs, seed %d, data folder %s" % (args.runs, args.seed, data))
    for run in range(1, args.runs + 1):
        # A third of the runs start at the menu (its splash and loading count take some 8 s before the level);
        # the rest go straight into the level, where the demo wins, loses and writes the most.
        scene = "MainMenu" if rng.random() < 1 / 3 else "Gameplay"
        delay = rng.uniform(0.3, args.longest if scene == "MainMenu" else args.longest * 0.4)
        command = shlex.split(args.game) + ["--data-dir", data, "--demo", "--seed", str(run), "--scene", scene]
        game = subprocess.Popen(command, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        time.sleep(delay)
        if game.poll() is not None:
            faults.append("run %d: the game exited by itself with code %d before its kill at %.2f s" % (run, game.returncode, delay))
        else:
            os.kill(game.pid, signal.SIGKILL)
        game.wait()
        aside = glob.glob(store + ".damaged-*")
        if aside:
            faults.append("run %d (killed at %.2f s): the store was moved aside as damaged: %s" % (run, delay, ", ".join(aside)))
            break
        if not os.path.exists(store):
            kills_before_store += 1
            continue
        try:
            values = read_store(store)
        except (sqlite3.Error, RuntimeError) as e:
            faults.append("run %d (killed at %.2f s): the store does not open cleanly: %s" % (run, delay, e))
            break
        faults.extend("run %d (killed at %.2f s): %s" % (run, delay, f) for f in went_back(previous, values) + spins_lost(previous, values))
        previous = free_spin_due_again(store, values)
    seconds = time.monotonic() - started
    shown = {key: previous.get(key, 0) for key in ("LevelNo", "SpinCount", "MenuSpinsOwed", "FruitCount", "levelEndCounter", "TotalCoins")}
    print("crash safety: %d runs in %.0f s, %d killed before the store existed, %d faults; at the end %s, %d values"
          % (args.runs, seconds, kills_before_store, len(faults), ", ".join("%s %s" % kv for kv in shown.items()), len(previous)))
    for fault in faults:
        print("  " + fault)
    if not faults:
        shutil.rmtree(data, ignore_errors=True)
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
