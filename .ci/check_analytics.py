"""Checks the analytics the desktop SDK recorded in a scripted run.

first DATA: the hatch, a battle start, a won battle end and the campaign-reward claim, in this order.
second DATA: the latest session is the second and opened with the hatched monster as current.
"""
import json
import sys


def events(data_root):
    with open(f"{data_root}/data/stand-in/analytics.jsonl", encoding="utf-8") as f:
        return [json.loads(line) for line in f if line.strip()]


def check_first(recorded):
    wanted = [
        ("hatch", lambda p: True),
        ("start_battle", lambda p: True),
        ("end_battle", lambda p: p.get("result") == "win"),
        ("FTUE_battle_campaign_reward_claimed", lambda p: True),
    ]
    at = 0
    for name, holds in wanted:
        while at < len(recorded) and not (recorded[at]["event"] == name and holds(recorded[at]["params"])):
            at += 1
        if at == len(recorded):
            return f"no {name} event after the ones before it"
        at += 1
    return None


def check_second(recorded):
    opened = [e["params"] for e in recorded if e["event"] == "app_loading_closed"]
    if not opened:
        return "no app_loading_closed event"
    last = opened[-1]
    if last.get("session_number") != 2:
        return f"the latest session is {last.get('session_number')}, not 2"
    if "'id':'-1'" in last.get("current_monster", ""):
        return "the second session opened without a monster"
    return None


if __name__ == "__main__":
    mode, root = sys.argv[1], sys.argv[2]
    try:
        problem = {"first": check_first, "second": check_second}[mode](events(root))
    except (OSError, ValueError, KeyError) as e:
        problem = f"unreadable analytics: {e}"
    if problem:
        print(f"analytics ({mode} run): {problem}", file=sys.stderr)
        sys.exit(1)
