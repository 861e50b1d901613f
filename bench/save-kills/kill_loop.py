#!/usr/bin/env python3
"""Kills the real program (headless) with SIGKILL at random moments and right around its save writes,
then checks the save file: does it parse, does it still hold every entry it held, are temporary files
left? Then runs it once on a read-only folder and measures what it logs.

usage: bench/save-kills/kill_loop.py [RUNS] [--out FILE] [--program TUTTI]
(build first: dotnet build -c Release src/Tutti.Desktop; --program runs a copy of the build instead)
Root is needed only for the read-only part (it mounts a small tmpfs); without it that part is skipped.
"""
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import time

REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
TUTTI = os.path.join(REPO, "src/Tutti.Desktop/bin/Release/net10.0/linux-x64/tutti")

# Into the Learn screen (a write: the info flag goes to 0), then a double tap opens an info page (a write: 1).
SCRIPT = """wait 2.5
tap Canvas/quickTip/quickTipGoBtn
wait 0.5
tap mainCanvas/LearnBtn
wait 0.5
tap btns/brassBtn
tap btns/brassBtn
wait 0.5
quit
"""

# What the child has won: every record must survive every kill, never lower.
TRUTH = {"LearnFirstStart": 1, **{f"MRBtn{n}": n % 2 for n in range(1, 25)}}


def environment(home):
    env = dict(os.environ, HOME=home, ALSOFT_DRIVERS="null")
    for variable, sub in (("XDG_STATE_HOME", "state"), ("XDG_CACHE_HOME", "cache")):
        env[variable] = os.path.join(home, sub)
    return env


def start(home, data, script):
    return subprocess.Popen([TUTTI, "--headless", "--seed", "1", "--data-dir", data, "--script", script],
                            env=environment(home), stdout=subprocess.DEVNULL, stderr=subprocess.PIPE)


def temp_files(data):
    return [f for f in os.listdir(data) if ".tmp-" in f]


def check(data):
    """(parses, lost entries) for the save file as it is now."""
    try:
        with open(os.path.join(data, "save.json"), encoding="utf-8") as f:
            stored = json.load(f)
    except (OSError, ValueError):
        return False, len(TRUTH)
    if not isinstance(stored, dict):
        return False, len(TRUTH)
    lost = sum(1 for k, v in TRUTH.items() if not isinstance(stored.get(k), int) or stored[k] < v)
    return True, lost


def kill_loop(runs, work):
    home = os.path.join(work, "home")
    data = os.path.join(work, "data")
    os.makedirs(data)
    script = os.path.join(work, "run.tutti")
    with open(script, "w") as f:
        f.write(SCRIPT)
    with open(os.path.join(data, "save.json"), "w") as f:
        json.dump(TRUTH, f)
    # One whole run first, so the music cache is warm and a run takes its usual time.
    warm = start(home, data, script)
    warm.wait()
    random.seed(10)
    figures = {"runs": 0, "killed mid-write": 0, "corrupt": 0, "lost entries": 0,
               "temporary files left by a kill": 0, "most temporary files at once": 0}
    for i in range(runs):
        tutti = start(home, data, script)
        mode = i % 3
        started = time.monotonic()
        if mode == 0:
            time.sleep(random.uniform(0, 3.0))
        else:
            # Spin until a temporary save file appears, then kill at once or a moment later (around the rename).
            while tutti.poll() is None and not temp_files(data) and time.monotonic() - started < 10:
                pass
            if mode == 2:
                time.sleep(random.uniform(0, 0.004))
        seen_temp = bool(temp_files(data))
        tutti.send_signal(signal.SIGKILL)
        tutti.wait()
        figures["runs"] += 1
        figures["killed mid-write"] += seen_temp
        left = len(temp_files(data))
        figures["temporary files left by a kill"] += left
        figures["most temporary files at once"] = max(figures["most temporary files at once"], left)
        parses, lost = check(data)
        figures["corrupt"] += not parses
        figures["lost entries"] += lost
    # A last whole run: what kills left behind must be gone after it.
    final = start(home, data, script)
    final.wait()
    figures["temporary files left after the next start"] = len(temp_files(data))
    figures["final run exit code"] = final.returncode
    parses, lost = check(data)
    figures["final save parses"] = parses
    figures["final lost entries"] = lost
    figures["corrupt files set aside"] = len([f for f in os.listdir(data) if ".corrupt-" in f])
    return figures


def read_only(work):
    """Log volume of a ten-minute (game time) run whose save cannot be written."""
    if os.geteuid() != 0:
        return None
    data = os.path.join(work, "ro")
    home = os.path.join(work, "ro-home")
    os.makedirs(data)
    subprocess.run(["mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", data], check=True)
    try:
        with open(os.path.join(data, "save.json"), "w") as f:
            json.dump(TRUTH, f)
        subprocess.run(["mount", "-o", "remount,ro", data], check=True)
        script = os.path.join(work, "ro.tutti")
        with open(script, "w") as f:
            f.write(SCRIPT.replace("quit\n", "wait 600\nquit\n"))
        run = start(home, data, script)
        _, errors = run.communicate()
        log = os.path.join(home, "state", "tutti", "tutti.log")
        with open(log, encoding="utf-8") as f:
            lines = f.read().splitlines()
        save_lines = [l for l in lines if "save file" in l]
        with open(os.path.join(data, "save.json")) as f:
            intact = json.load(f) == TRUTH
        return {"game seconds": 604, "exit code": run.returncode, "log bytes": os.path.getsize(log),
                "log lines about the save": len(save_lines), "stderr lines": len(errors.decode().splitlines()),
                "save file unchanged": intact, "lines": save_lines}
    finally:
        subprocess.run(["umount", data], check=True)


def main():
    global TUTTI
    args = sys.argv[1:]
    out = None
    if "--out" in args:
        out = args[args.index("--out") + 1]
        del args[args.index("--out"):args.index("--out") + 2]
    if "--program" in args:
        TUTTI = os.path.abspath(args[args.index("--program") + 1])
        del args[args.index("--program"):args.index("--program") + 2]
    runs = int(args[0]) if args else 300
    if not os.path.exists(TUTTI):
        sys.exit(f"build first: dotnet build -c Release {os.path.join(REPO, 'src/Tutti.Desktop')}")
    work = tempfile.mkdtemp(prefix="tutti-kills-", dir="/var/tmp")
    try:
        began = time.monotonic()
        kills = kill_loop(runs, work)
        ro = read_only(work)
        report = {"kills": kills, "read-only folder": ro, "seconds": round(time.monotonic() - began)}
    finally:
        shutil.rmtree(work, ignore_errors=True)
    text = json.dumps(report, indent=2)
    print(text)
    if out:
        with open(out, "w") as f:
            f.write(text + "\n")


if __name__ == "__main__":
    main()
