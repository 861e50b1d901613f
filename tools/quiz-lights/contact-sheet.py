#!/usr/bin/env python3
"""Plays picture quizzes in a window (under Xvfb) and lays one screenshot of every instrument at every
light position on a contact sheet, so the 72 places where the light lands can be looked at together.

Usage: tools/quiz-lights/contact-sheet.py OUT.png [WORK_DIR]
Needs the built program (dotnet build src/Tutti.Desktop -c Release), xvfb-run and ImageMagick's convert
(another one can be named in $CONVERT).
"""
import json
import os
import subprocess
import sys

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
PROGRAM = os.path.join(ROOT, "src/Tutti.Desktop/bin/Release/net10.0/linux-x64/tutti.dll")
CONVERT = os.environ.get("CONVERT", "convert")
# A quarter-size window draws many times faster; every screenshot is 400 x 265, and its left 315 pixels show the stage.
SIZE = "400x265"
CYCLES = 120
SEEDS = ["5", "6", "7", "8", "9", "10"]


def script(shots):
    lines = ["wait 3", "tap Canvas/quickTip/quickTipGoBtn", "frames 2", "tap mainCanvas/GameBtn", "frames 2",
             "tap mainCanvas/FingerGameBtn", "tap FingerGamePopup/PlayBtn", "frames 2", "wait 5"]
    for i in range(CYCLES):
        # Button 1 is right one time in three: then the next question follows; otherwise the light moves, then the answer shows.
        lines += [f"screenshot {shots}/shot{2 * i}.png", "dump", "tap MainCanvas/AnswerBtns/AnswerBtn1", "wait 0.25",
                  f"screenshot {shots}/shot{2 * i + 1}.png", "dump", "tap MainCanvas/AnswerBtns/AnswerBtn1", "wait 0.9"]
    return "\n".join(lines) + "\nquit\n"


def look(work, seed, cases):
    """One quiz in a window; adds the first screenshot of each (instrument, light position) it showed to cases."""
    shots = f"{work}/seed{seed}"
    kept = f"{shots}/dumps.jsonl"
    if not os.path.exists(kept):
        os.makedirs(shots, exist_ok=True)
        with open(f"{shots}/run.tutti", "w") as f:
            f.write(script(shots))
        # The run stops with an error once the game is over (the answer buttons are hidden); what it showed until then counts.
        run = subprocess.run(["xvfb-run", "-a", "-s", "-screen 0 1600x1060x24", "dotnet", PROGRAM, "--size", SIZE, "--seed", seed,
                              "--data-dir", f"{shots}/data", "--script", f"{shots}/run.tutti"], capture_output=True, text=True)
        with open(kept, "w") as f:
            f.write("".join(line + "\n" for line in run.stdout.splitlines() if line.startswith("{")))
    # A second call with the same work folder lays the sheet out again from the kept runs.
    with open(kept) as f:
        dumps = [json.loads(line) for line in f]
    for n, dump in enumerate(dumps):
        objects = {o["path"]: o for o in dump["objects"]}
        if "BG" not in objects or objects["BG"].get("picture") != "Images/FingerGame/BG1" or not objects["MainCanvas"]["panel"]["enabled"]:
            continue
        lit = [p for p, o in objects.items() if p.startswith("instruments/Anim") and p.count("/") == 1 and o["active"]]
        lights = [p for p in range(3) if objects[f"night{p + 1}"].get("pictureShown", True)]
        png = f"{shots}/shot{n}.png"
        if len(lit) != 1 or len(lights) != 1 or not os.path.exists(png):
            continue
        cases.setdefault((int(lit[0][len("instruments/Anim"):]), lights[0]), png)
    print(f"seed {seed}: {len(dumps)} dumps, {len(cases)} of 72 cases seen so far", flush=True)


def tile(work, cases, index, p):
    path = f"{work}/tile-{index}-{p}.png"
    label = f"i{index:02d} position {p}"
    if (index, p) in cases:
        subprocess.run([CONVERT, cases[(index, p)], "-crop", "315x265+0+0", "+repage", "-gravity", "north", "-fill", "white",
                        "-undercolor", "#000000a0", "-pointsize", "16", "-annotate", "+0+3", label, path], check=True)
    else:
        subprocess.run([CONVERT, "-size", "315x265", "xc:gray", "-gravity", "center", "-pointsize", "16", "-annotate", "+0+0",
                        label + " not seen", path], check=True)
    return path


def main():
    out = sys.argv[1]
    work = os.path.abspath(sys.argv[2] if len(sys.argv) > 2 else "/tmp/quiz-lights")
    os.makedirs(work, exist_ok=True)
    cases = {}
    for seed in SEEDS:
        look(work, seed, cases)
        if len(cases) == 72:
            break
    missing = [(i, p) for i in range(1, 25) for p in range(3) if (i, p) not in cases]
    print(f"{len(cases)} of 72 cases seen; missing {missing}", flush=True)
    # Four instruments a line (their three light positions side by side), six lines down.
    lines = []
    for start in range(1, 25, 4):
        line = f"{work}/line-{start}.png"
        tiles = [tile(work, cases, i, p) for i in range(start, start + 4) for p in range(3)]
        subprocess.run([CONVERT] + tiles + ["+append", "+repage", line], check=True)
        lines.append(line)
    subprocess.run([CONVERT] + lines + ["-append", "+repage", out], check=True)
    return 0 if not missing else 1


if __name__ == "__main__":
    sys.exit(main())
