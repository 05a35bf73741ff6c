#!/usr/bin/env python3
"""Runs the game and its bare Raylib yardstick (--bare-quads) side by side under Xvfb with software GL
and prints each figure of both with their ratio. Build the Release first:
    dotnet build Pulpfire.sln -c Release
    python3 tools/perf/compare.py [--display :99] [--quick]
--quick leaves out the 30,000-frame demo (about two minutes)."""

import argparse
import os
import shutil
import sqlite3
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, "src/Pulpfire.Desktop/bin/Release/net10.0/Pulpfire.Desktop.dll")
BUDGET_MS = 1000 / 60
BUSIEST_LEVEL = 31  # the main-run layout with the most fruits (index in the main table)


class Run:
    """One process: its wall and CPU seconds, peak memory and, when asked, every frame's time."""

    def __init__(self, args, work, frames_file=True):
        self.times = []
        out = os.path.join(work, "frames.txt")
        if frames_file:
            args = args + ["--frame-times", out]
        stat = os.path.join(work, "time.txt")
        start = time.monotonic()
        # Both at the same window size, whatever size a last run left.
        args = ["--window", "540x960"] + args
        proc = subprocess.run(["/usr/bin/time", "-f", "%e %U %S %M", "-o", stat, "dotnet", GAME] + args,
                              stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True, timeout=1800)
        self.wall = time.monotonic() - start
        if proc.returncode != 0:
            sys.exit("run failed (" + str(proc.returncode) + "): " + " ".join(args) + "\n" + proc.stderr[-2000:])
        wall, user, system, rss = open(stat).read().split()[-4:]
        self.cpu = float(user) + float(system)
        self.mib = int(rss) / 1024
        if frames_file:
            for line in open(out):
                _, ms, quads = line.split()[:3]
                self.times.append((float(ms), int(quads)))

    def window(self, first, last=None):
        return self.times[first - 1:last]

    def median(self, first, last=None):
        return statistics.median(ms for ms, _ in self.window(first, last))

    def quads(self, first, last=None):
        return round(statistics.mean(q for _, q in self.window(first, last)))

    def over_budget(self):
        late = [ms for ms, _ in self.times[1:] if ms > BUDGET_MS]
        return len(late), max(late, default=0)


def fresh(work, name):
    path = os.path.join(work, name)
    shutil.rmtree(path, ignore_errors=True)
    return path


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--display", default=":99")
    parser.add_argument("--quick", action="store_true")
    parser.add_argument("--repeats", type=int, default=3, help="start-up runs of each, the median is taken")
    opts = parser.parse_args()
    if not os.path.exists(GAME):
        sys.exit("build the Release first: " + GAME)

    xvfb = None
    env_display = opts.display
    probe = subprocess.run(["xdpyinfo", "-display", env_display], capture_output=True) if shutil.which("xdpyinfo") else None
    if probe is None or probe.returncode != 0:
        xvfb = subprocess.Popen(["Xvfb", env_display, "-screen", "0", "1280x2000x24", "-nolisten", "tcp"],
                                stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        time.sleep(2)
    os.environ["DISPLAY"] = env_display
    os.environ["LIBGL_ALWAYS_SOFTWARE"] = "1"
    work = tempfile.mkdtemp(prefix="pulpfire-perf-")
    rows = []

    def row(what, game, bare, unit, goal, ratio=True):
        rows.append((what, game, bare, unit, goal, ratio))
        print(f"  measured: {what}", file=sys.stderr)

    try:
        def bare(quads, frames, first=61):
            run = Run(["--bare-quads", str(max(1, quads)), "--frames", str(frames)], work)
            return run, run.median(first)

        # Start-up: a first run on a fresh data folder, to its first frame.
        games = [Run(["--data-dir", fresh(work, "start"), "--frames", "1"], work, False) for _ in range(opts.repeats)]
        bares = [Run(["--bare-quads", "923", "--frames", "1"], work, False) for _ in range(opts.repeats)]
        med = lambda runs, f: statistics.median(f(r) for r in runs)
        row("start to first frame (wall, --frames 1)", med(games, lambda r: r.wall), med(bares, lambda r: r.wall), "s", 1.5)
        row("CPU to first frame", med(games, lambda r: r.cpu), med(bares, lambda r: r.cpu), "s", 2)
        row("peak memory at first frame", med(games, lambda r: r.mib), med(bares, lambda r: r.mib), "MiB", 1.5)

        # The menu from a first start: the privacy notice is agreed to at frame 200.
        menu = Run(["--data-dir", fresh(work, "menu"), "--frames", "900", "--tap", "Agree@200"], work)
        quads = menu.quads(301)
        yard, yard_ms = bare(quads, 600)
        row(f"main menu home panel, {quads} quads, median frame", menu.median(301), yard_ms, "ms", 1.2)
        dropped, longest = menu.over_budget()
        first600 = [ms for ms, _ in menu.times[1:600] if ms > BUDGET_MS]
        row("frames over 16.7 ms, 600 frames of the menu from start", f"{len(first600)} (max {max(first600, default=0):.0f} ms)",
            f"{yard.over_budget()[0]}", "", "0 after the first frame", False)

        # The screens with the most labels: the shop's weapon page and the achievements.
        for name, taps, first in (("shop weapon page", ["Shop@260", "WeaponsTab@320"], 381),
                                  ("achievements", ["Achievements@260"], 321)):
            args = ["--data-dir", fresh(work, "labels"), "--frames", "900", "--tap", "Agree@200"]
            for tap in taps:
                args += ["--tap", tap]
            screen = Run(args, work)
            quads = screen.quads(first)
            _, yard_ms = bare(quads, 600)
            row(f"{name}, {quads} quads, median frame", screen.median(first), yard_ms, "ms", 1.2)

        # The busiest level, standing: its layout with the most fruits, before the first throw.
        data = fresh(work, "busiest")
        Run(["--data-dir", data, "--frames", "1"], work, False)
        with sqlite3.connect(os.path.join(data, "progress.db")) as db:
            for key, value in (("LevelNo", BUSIEST_LEVEL), ("Toturial", 1), ("PrivacyAge", 1)):
                db.execute("INSERT INTO progress (name, value) VALUES (?, ?) ON CONFLICT (name) DO UPDATE SET value = excluded.value", (key, value))
        level = Run(["--data-dir", data, "--scene", "Gameplay", "--frames", "900"], work)
        quads = level.quads(301)
        _, yard_ms = bare(quads, 600)
        row(f"busiest level (main layout {BUSIEST_LEVEL + 1}), {quads} quads, median frame", level.median(301), yard_ms, "ms", 1.15)

        # The level demo: the game plays the main run by itself.
        demo = Run(["--data-dir", fresh(work, "demo"), "--scene", "Gameplay", "--demo", "--seed", "1", "--frames", "6000"], work)
        quads = demo.quads(2)
        yard, yard_ms = bare(quads, 6000)
        row(f"level in the demo, {quads} quads, median frame", demo.median(2), yard_ms, "ms", 1.15)
        row("peak memory after a 6,000-frame demo", demo.mib, yard.mib, "MiB", 1.5)
        dropped, longest = demo.over_budget()
        row("frames over 16.7 ms, 6,000-frame level demo", f"{dropped} (max {longest:.0f} ms)", f"{yard.over_budget()[0]}", "",
            "0 after the first frame", False)
        if not opts.quick:
            long_demo = Run(["--data-dir", fresh(work, "long"), "--scene", "Gameplay", "--demo", "--seed", "1", "--frames", "30000"], work)
            growth = (long_demo.mib / demo.mib - 1) * 100
            row("peak memory after a 30,000-frame demo", long_demo.mib, None, "MiB", f"within 5% of 6,000 frames: {growth:+.1f}%", False)
            dropped, longest = long_demo.over_budget()
            row("frames over 16.7 ms, 30,000-frame level demo", f"{dropped} (max {longest:.0f} ms)", None, "", "0 after the first frame", False)
    finally:
        shutil.rmtree(work, ignore_errors=True)
        if xvfb is not None:
            xvfb.terminate()

    print()
    print("| What | Game | Bare Raylib | Ratio | Goal |")
    print("|---|---|---|---|---|")
    for what, game, bare_value, unit, goal, ratio in rows:
        show = lambda v: "" if v is None else (f"{v:.2f} {unit}" if unit == "s" else f"{v:.0f} {unit}" if unit == "MiB" else f"{v:.2f} {unit}" if isinstance(v, float) else str(v))
        r = f"{game / bare_value:.2f}×" if ratio and bare_value else ""
        g = f"≤ {goal}×" if ratio else goal
        print(f"| {what} | {show(game)} | {show(bare_value)} | {r} | {g} |")


if __name__ == "__main__":
    main()
